using System.CommandLine;

namespace Tavern.Playtest;

/// <summary>The verb that takes the <see cref="Tour"/>. It fails if the tour found a fault.</summary>
internal static class TourVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Takes one chapter alone", HelpName = string.Join('|', Tour.Chapters.Keys) };
        return new Command("tour", "Shows every screen, takes its picture and lists what is missing or does not fit") { folder, only }
            .Runs((arguments, options) =>
            {
                var tour = Tour.Take(options, arguments.GetRequiredValue(folder), arguments.GetValue(only));
                Console.WriteLine(JsonLine.Of(new { screens = tour.Screens, faults = tour.Faults }));
                return tour.Faults.Count == 0;
            });
    }
}
