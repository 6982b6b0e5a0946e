using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Social.Network;

/// <summary>One user of the social network: a friend, or the player.</summary>
public sealed class FriendEntry
{
    public const int NoRating = -1;

    private const string CooldownKey = "cooldown";

    public string Id { get; private set; } = "";

    public string Name { get; private set; } = "";

    /// <summary>The address of a picture; empty when the network gave none.</summary>
    public string Icon { get; private set; } = "";

    /// <summary>No gift may be sent to this friend until after it.</summary>
    public DateTime? GiftCooldownEndTime { get; private set; }

    public int Rating { get; private set; } = NoRating;

    public void UpdateInfoFB(JsonObject json)
    {
        Id = json.GetString("id");
        Name = json.GetString("name");
        if (json.ContainsKey("picture"))
            Icon = json.RequireObject("picture").RequireObject("data").GetString("url");

        GiftCooldownEndTime = null;
    }

    public void UpdateInfoOK(JsonObject json)
    {
        Id = json.GetString("uid");
        Name = $"{json.GetString("first_name")} {json.GetString("last_name")}";
        Icon = json.GetString("pic128x128");
        GiftCooldownEndTime = null;
    }

    public void UpdateRating(int rating) => Rating = rating;

    public void UpdateGiftCooldownEndTime() =>
        GiftCooldownEndTime = ServerTime.Now + GameConfig.Instance.gifts.GetGiftSendCooldown();

    /// <returns>Null for the short form of a friend without a cooldown.</returns>
    public JsonObject? Serialize(bool full)
    {
        var json = full ? new JsonObject { ["name"] = Name, ["id"] = Id, ["rating"] = Rating } : [];
        json.SetTime(CooldownKey, GiftCooldownEndTime);
        return json.Count > 0 ? json : null;
    }

    public void Deserialize(JsonObject json) => GiftCooldownEndTime = json.GetTime(CooldownKey) ?? GiftCooldownEndTime;
}
