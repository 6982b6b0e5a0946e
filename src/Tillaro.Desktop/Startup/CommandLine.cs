/*
 * Turns the program's arguments into launch options and runs the game with them. The options are
 * declared and parsed first, and the callback that plays is reached only through the command's
 * action, when the parsed result is invoked. Bad arguments leave as a StartupException, whether
 * the parser finds them or the action does while it converts the edition.
 */
using System.CommandLine;
using Tillaro.Game;

namespace Tillaro.Desktop;

/// <summary>
/// The folders are filled in with defaults before this is made, while a null edition or window size
/// means that the player named none.
/// </summary>
internal sealed record LaunchOptions(
    string DataFolder, string ContentFolder, Edition? Edition, WindowSize? WindowSize, bool IsDevelopment);

internal static class CommandLine
{
    /// <summary>
    /// Answers --help and --version itself; otherwise hands the options to <paramref name="play"/>, whose result is
    /// the exit code.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = Text("--data-dir", "DIR", $"Where saves and logs are kept [default: {DataFolder.Default}]");
        var content = Text("--content-dir", "DIR", "Where art, sound, texts and balance are [default: beside the program]");
        var edition = Text("--edition", "default|pro|free-pro", "The edition to play");
        var sides = $"each side {WindowSize.SmallestSide} to {WindowSize.LargestSide}";
        var size = Text("--size", "WxH", $"The size of the window, such as 540x960, {sides}");
        var development = new Option<bool>("--dev")
        {
            Description = "Shows the cheats button, and pays what a video would at once, without the video; "
                + "the ads between windows still show",
        };
        var command = new RootCommand("Tillaro, an idle farming game.") { data, content, edition, size, development };
        // Runs only when the command itself is invoked, so --help prints its text without the
        // edition or the size being looked at.
        command.SetAction(result => play(new LaunchOptions(
            result.GetValue(data) ?? DataFolder.Default,
            result.GetValue(content) ?? Path.Combine(AppContext.BaseDirectory, "content"),
            ParseEdition(result.GetValue(edition)),
            result.GetValue(size) is { } text ? WindowSize.Parse(text) : null,
            result.GetValue(development))));

        var parsed = command.Parse(arguments);
        // Only the first error is told, and it is thrown before anything is invoked.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");

        // The help and the version are written once they are whole, to a stream that may have gone.
        var output = new StringWriter();
        // With the library's own handler off, exceptions from the action, such as a refused
        // edition or a failed start, reach the caller of Run.
        var exitCode = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = output });
        // Stays empty when the game was played, and then nothing is printed.
        if (output.GetStringBuilder().Length > 0)
            StandardStreams.Print(Console.Out, output.ToString().TrimEnd());

        return exitCode;
    }

    private static Option<string?> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// The match is exact, so "Pro" is refused although "pro" is known.
    /// </summary>
    private static Edition? ParseEdition(string? text) => text switch
    {
        null => null,
        "default" => Edition.Default,
        "pro" => Edition.Pro,
        "free-pro" => Edition.FreePro,
        _ => throw new StartupException($"there is no edition '{text}'; choose default, pro or free-pro"),
    };
}
