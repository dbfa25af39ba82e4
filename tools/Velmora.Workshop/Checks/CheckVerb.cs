/*
 * Builds the check command, which runs ContentCheck and lets LooksToMend part the known faults
 * from the rest. Known ones go to the output, the others to the error stream, and only the others
 * make the exit code 1.
 */
using Velmora.Workshop.Packaging;

namespace Velmora.Workshop.Checks;

public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var locations = new Argument<string[]>("LOCATION") { Description = "Checks only these; everything when none is given" };
        var command = new Command("check", "Names every fault of the baked locations, levels, help, layouts and sounds.") { locations };
        command.SetAction(options =>
        {
            // Without names this is empty, which ContentCheck.Run takes as everything.
            var names = options.GetValue(locations) ?? [];
            var (faults, known) = LooksToMend.Read(PackageVerb.Root()).Sort(ContentCheck.Run(new HeadlessHost(), names), names);
            known.ForEach(fault => Console.WriteLine($"To mend: {fault}"));
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"Faults: {faults.Count}, and {known.Count} known in {LooksToMend.FileName}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
