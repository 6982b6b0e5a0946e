namespace Tillaro.Game.Social.Network;

/// <summary>What to fetch about a user. A request lists the fields by name.</summary>
[Flags]
public enum UserFields : byte
{
    GENDER = 1,
    NAME = 2,
    PIC128X128 = 4,
    UID = 8,
    FIRST_NAME = 16,
    LAST_NAME = 32,
}
