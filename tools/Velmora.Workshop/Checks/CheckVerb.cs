namespace Velmora.Workshop.Checks;

public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var locations = new Argument<string[]>("LOCATION") { Description = "Checks only these; everything when none is given" };
        var command = new Command("check", "Names every fault of the baked locations, levels, help, layouts and sounds.") { locations };
        command.SetAction(options =>
        {
            var faults = ContentCheck.Run(new HeadlessHost(), options.GetValue(locations) ?? []);
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
