/*
 * Turns scene classes into a folder of pictures and a verdict on texts that do not fit. The
 * command opens one studio, finds the scene classes by reflection and lets them shoot in turn, so
 * the counts cover the whole run. A single misfit makes the exit code 1.
 */
using System.CommandLine;
using Tillaro.Desktop;

namespace Tillaro.Workbench.Gallery;

/// <summary>Plays the game into the states of one subject and has each photographed.</summary>
public interface IGalleryScenes
{
    /// <summary>
    /// Called once on a new instance. The studio is shared with the other scenes of the run.
    /// </summary>
    void Shoot(Studio studio);
}

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "English" };
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "720x1280" };
        var only = new Option<string>("--only") { Description = "Only the scene classes whose name starts so" };
        var command = new Command("gallery", "Writes a picture of every window and state, and reports texts that do not fit.")
        {
            folder, language, size, only,
        };
        command.SetAction(result =>
        {
            using var studio = new Studio(
                result.GetRequiredValue(folder),
                result.GetRequiredValue(language),
                WindowSize.Parse(result.GetRequiredValue(size)));
            foreach (var scenes in FindScenes(result.GetValue(only) ?? ""))
                scenes.Shoot(studio);

            Console.WriteLine($"{studio.PictureCount} pictures, {studio.MisfitCount} texts that do not fit");
            return studio.MisfitCount == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A new scene class needs a parameterless constructor but no registration. Sorting keeps the
    /// order the same from run to run. The prefix ignores case, so "crop" picks CropScenes, and an
    /// empty one lets every scene class through.
    /// </summary>
    private static IEnumerable<IGalleryScenes> FindScenes(string prefix) => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryScenes)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<IGalleryScenes>();
}
