using Velmora.Workshop;

var workshop = new RootCommand("Tools for making and proving Velmora.");
Catalogue.Of<IVerb>().ForEach(verb => workshop.Add(verb.Describe()));
return workshop.Parse(args).Invoke();
