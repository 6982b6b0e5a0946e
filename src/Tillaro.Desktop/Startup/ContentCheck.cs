namespace Tillaro.Desktop;

internal static class ContentCheck
{
    /// <summary>
    /// The texts in which the loading explains what else is wrong with the content. A folder without them is not the
    /// game's, and the loading could only show its failure as a bare key.
    /// </summary>
    private const string Texts = "localization/English.json";

    /// <summary>The folder, opened: a link to it is followed here, and never again while the game runs.</summary>
    /// <exception cref="StartupException">The folder is missing, or is no content folder of the game.</exception>
    public static ContentFolder Require(string folder)
    {
        if (!Directory.Exists(folder))
            throw new StartupException($"the content folder {folder} does not exist");

        // Texts that are there but cannot be read, a link among them, are refused by the loading, which names them.
        var content = new ContentFolder(folder);
        if (content.Exists(Texts))
            return content;

        content.Dispose();
        throw new StartupException($"{folder} is not the game's content folder: it has no {Texts}");
    }
}
