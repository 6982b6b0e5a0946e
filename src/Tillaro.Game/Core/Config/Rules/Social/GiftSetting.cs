namespace Tillaro.Game.Core.Config;

/// <summary>The interval lengths are the chances, from 0 to 1, of what a gift holds.</summary>
public sealed class GiftSetting
{
    public required int Gems { get; set; }

    public required int SeedsPercent { get; set; }

    public required float BoxIntervalLength { get; set; }

    public required float GemsIntervalLength { get; set; }

    public required float SeedsIntervalLength { get; set; }

    public required float GoldIntervalLength { get; set; }

    public required int GoldSlotNumber { get; set; }

    /// <summary>Hours.</summary>
    public required int _giftSendDelay { get; set; }

    public TimeSpan GetGiftSendCooldown() => TimeSpan.FromHours(_giftSendDelay);
}
