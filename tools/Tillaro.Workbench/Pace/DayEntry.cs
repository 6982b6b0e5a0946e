namespace Tillaro.Workbench.Pace;

/// <summary>Crops, gems won and quests are the day's own; gold, slots and level are records; the rest is as at bedtime.</summary>
internal sealed record DayEntry(
    int Day, double Gold, double Seeds, int Slots, int TopLevel, int Crops, int GemsWon, int Gems, int Parts, int Goods,
    int Quests)
{
    public const string Heading = "day  most gold     seeds  slots  top level  crops  gems won  gems kept  parts  goods  quests";

    public override string ToString() =>
        $"{Day,3} {Gold,10:0.0e0} {Seeds,9:0.0e0} {Slots,6} {TopLevel,10} {Crops,6} "
        + $"{GemsWon,9} {Gems,10} {Parts,6} {Goods,6} {Quests,7}";
}
