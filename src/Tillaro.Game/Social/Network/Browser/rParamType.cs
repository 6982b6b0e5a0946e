/*
 * Member names double as the keys looked up in the login reply, so their spelling must stay.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tillaro.Game.Social.Network;

/// <summary>The page's launch parameters.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "Named after the page's own getRParams.")]
public enum rParamType
{
    Unknown = 0,
    logged_user_id = 1,
    session_key = 2,
    session_secret_key = 3,
    auth_sig = 4,
}
