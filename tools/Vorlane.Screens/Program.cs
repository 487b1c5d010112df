/*
 * Finds the classes of this assembly that implement IAlbum, narrows them by the --album parts, and
 * pairs each with each chosen layout. A pair gets an album instance and a camera of its own, so
 * pairs run in parallel and share only the layouts table, which they just read. Once all are done,
 * the cameras' faults are gathered, and one fault is enough for exit code 1.
 */
using System.CommandLine;
using Vorlane;
using Vorlane.Screens;

var layouts = new Dictionary<string, SKSizeI> { ["normal"] = new(1080, 1920), ["tall"] = new(1080, 2400), ["small"] = new(405, 720) };

var albumOption = new Option<string[]>("--album") { Description = "Only the albums whose names contain this." };
var layoutOption = new Option<string[]>("--layout") { DefaultValueFactory = _ => [.. layouts.Keys] };
layoutOption.AcceptOnlyFromAmong([.. layouts.Keys]);

var command = new RootCommand("Renders every window to artifacts/screens/, and fails if a text does not fit.") { albumOption, layoutOption };
command.SetAction(arguments =>
{
    var wanted = arguments.GetValue(albumOption) ?? [];
    var jobs =
        from type in typeof(IAlbum).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IAlbum))
        where wanted.Length == 0 || wanted.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
        from layout in arguments.GetRequiredValue(layoutOption)
        select (Album: (IAlbum)Activator.CreateInstance(type)!, Layout: layout);

    var cameras = jobs.AsParallel().Select(job =>
    {
        var camera = new Camera(Path.Combine(Repository.Root, "artifacts", "screens", job.Layout), layouts[job.Layout]);
        job.Album.Shoot(camera);
        return camera;
    }).ToList();

    // Distinct merges a fault that several cameras met, and Order makes the list independent of
    // which job ended first.
    var faults = cameras.SelectMany(camera => camera.Faults).Distinct().Order().ToList();
    faults.ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{cameras.Sum(camera => camera.PicturesTaken)} pictures in artifacts/screens/, {faults.Count} faults.");
    return faults.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
