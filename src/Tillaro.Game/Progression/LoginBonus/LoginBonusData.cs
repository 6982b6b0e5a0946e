using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>A reward that the calendar is made from.</summary>
public sealed class LoginBonusData : IDataStorageObject
{
    /// <summary>The <see cref="BonusNumber"/> of a reward that may fall on any day.</summary>
    public const int AnyDay = -1;

    private int _id;

    /// <summary>The day, from 1, that always gets this reward.</summary>
    public int BonusNumber { get; private set; }

    public LoginBonusType Type { get; private set; }

    /// <inheritdoc cref="LoginBonusItem.Parameter"/>
    public int Parameter { get; private set; }

    /// <summary>The term of the toast.</summary>
    public string PopUpString { get; private set; } = "";

    public int GetId() => _id;

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        BonusNumber = data.GetInt("number");
        Type = Helper.ParseEnum(data.GetString("bonusType"), LoginBonusType.Unknown);
        Parameter = data.GetInt("parameter");
        PopUpString = data.GetString("popUpString");
        if (PopUpString.Length > 0)
            FilledTerms.RequireOf(FilledTerms.LoginBonusFamily, "popUpString", PopUpString);

        return true;
    }
}
