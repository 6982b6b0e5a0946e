namespace Tillaro.Game.UI.Tutorial;

/// <summary>The tags by which a step knows what may be touched.</summary>
public static class TutorialTags
{
    public const string Settings = "Settings";
    public const string Cloud = "Cloud";
    public const string BanjoMan = "BanjoMan";

    public static string Slot(int number) => FormattableString.Invariant($"slot_{number}");
}
