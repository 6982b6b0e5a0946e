using System.Security.Cryptography;
using System.Text;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Core;

// Paths are relative to the persistent data folder, as App.Files takes them.
public static partial class Helper
{
    private const int LongestPlainPhotoName = 64;

    public static string GetGameSavesPath() => "data";

    public static string GetOurLogsSavesPath() => "ourLogs";

    public static string GetPluginLogsSavesPath() => "pluginLogs";

    public static string GetPhotoCachePath() => "photo";

    /// <summary>Null when no photo is cached, or what is cached is not a picture.</summary>
    public static Sprite? GetFriendPhotoLocal(string friendId, SocialNetworkType socialNetwork)
    {
        try
        {
            if (App.Files.ReadBytes(PhotoPath(friendId)) is not { } bytes || Picture.Decode(bytes) is not { } photo)
                return null;

            return Sprite.FromPicture(photo, new Vector2(socialNetwork == SocialNetworkType.Facebook ? 50 : 128));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public static void SavePhotoToLocalCache(byte[] pictureBytes, string friendId) =>
        App.Files.Write(PhotoPath(friendId), pictureBytes);

    public static void SaveTextureToLocalCache(Picture texture, string friendId) =>
        SavePhotoToLocalCache(texture.EncodePng(), friendId);

    /// <summary>An id comes from the network, so one that is not plainly a name is replaced by its digest.</summary>
    private static string PhotoPath(string friendId)
    {
        var isPlain = friendId.Length is > 0 and <= LongestPlainPhotoName
            && friendId.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_');
        var name = isPlain ? friendId : "~" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(friendId)));
        return $"{GetPhotoCachePath()}/{name}.png";
    }
}
