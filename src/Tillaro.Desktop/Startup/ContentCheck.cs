namespace Tillaro.Desktop;

internal static class ContentCheck
{
    /// <summary>
    /// The texts in which the loading explains what else is wrong with the content. A folder without them is not the
    /// game's, and the loading could only show its failure as a bare key.
    /// </summary>
    private const string Texts = "localization/English.json";

    /// <exception cref="StartupException">The folder is missing, or is no content folder of the game.</exception>
    public static void Require(string folder)
    {
        if (!Directory.Exists(folder))
            throw new StartupException($"the content folder {folder} does not exist");

        if (!new ContentFolder(folder).Exists(Texts))
            throw new StartupException($"{folder} is not the game's content folder: it has no {Texts}");
    }
}
