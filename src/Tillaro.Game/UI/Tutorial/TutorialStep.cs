namespace Tillaro.Game.UI.Tutorial;

/// <summary>The stage of the tutorial. The profile saves it by name.</summary>
public enum TutorialStep
{
    FirstBlood = 0,
    UpgradeSlot = 1,
    CollectFirstThousand = 2,
    BuyFirstUpgrade = 3,
    ActivateCloud = 4,
    Collect10K = 5,
    ActivateBanjo = 6,
    FirstCrop = 7,
    OpenPuzzles = 8,
    BuyEmAll = 9,
    Completed = 10,
}
