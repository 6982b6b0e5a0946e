namespace Tillaro.Game.Core.Net;

/// <summary>Why the game logs in to the back end.</summary>
public enum LoginType
{
    LoginWithoutCreateProfile = 0,
    LoginWithCreateProfile = 1,
    Relogin = 2,
}
