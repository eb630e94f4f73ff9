/*
 * Hands the command line to Tour.Take and prints the screens and faults that it brings back as one
 * line of JSON. One fault is enough to fail the verb, so the exit code alone tells whether the
 * tour went well.
 */
using System.CommandLine;

namespace Tavern.Playtest;

/// <summary>The verb that takes the <see cref="Tour"/>. It fails if the tour found a fault.</summary>
internal static class TourVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = $"One chapter alone: {Tour.ChapterNames}", HelpName = "NAME" };
        var texts = new Option<bool>("--texts") { Description = "Also writes what the labels of each screen say, beside its picture" };
        return new Command("tour", "Takes a picture of every screen and lists what is missing or does not fit") { folder, only, texts }
            .Runs((arguments, options) =>
            {
                // Without --only the chapter is null, and without --texts the flag is false.
                var tour = Tour.Take(options, arguments.GetRequiredValue(folder), arguments.GetValue(only), arguments.GetValue(texts));
                Console.WriteLine(JsonLine.Of(new { screens = tour.Screens, faults = tour.Faults }));
                return tour.Faults.Count == 0;
            });
    }
}
