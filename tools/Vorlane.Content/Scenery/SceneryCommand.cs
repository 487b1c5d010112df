/*
 * Turns the command line into painted files. Create declares the options and hands their values to
 * Run, which narrows the list from SceneryPlan to the matching subjects and has Easel write them
 * in parallel. Run's result is the command's exit code: 1 when nothing matches, else 0.
 */
using System.CommandLine;

namespace Vorlane.Content.Scenery;

/// <summary>The <c>scenery</c> subcommand: paints the background pictures and their thumbnails.</summary>
internal static class SceneryCommand
{
    public static Command Create()
    {
        var filter = new Option<string>("--filter")
        {
            Description = "Paint only the pictures whose name contains this text, or of this kind of landscape.",
            DefaultValueFactory = _ => "",
        };
        var output = new Option<DirectoryInfo>("--output")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => new(Path.Combine(Repository.Resources, "UI", "BackGround")),
        };
        var command = new Command("scenery", "Paints the background of every chapter and screen.") { filter, output };
        command.SetAction(result => Run(result.GetRequiredValue(filter), result.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string filter, DirectoryInfo folder)
    {
        // Filtering comes after the variants are counted, so a picture painted alone keeps its
        // layout and direction. Case matters: part of a name will do, but a kind must be spelt in
        // full.
        var subjects = SceneryPlan.Subjects().Where(subject => subject.Matches(filter)).ToList();
        if (subjects.Count == 0)
        {
            Console.Error.WriteLine($"No picture matches \"{filter}\".");
            return 1;
        }

        folder.Create();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The order does not matter, since each Scene seeds its chances from its subject's name.
        Parallel.ForEach(subjects, options, subject => Easel.Write(subject, folder.FullName));
        Console.WriteLine($"Painted {subjects.Count} pictures into {folder.FullName}.");
        return 0;
    }
}
