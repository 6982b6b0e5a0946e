/*
 * Shows one friend's picture in a row that may be given another friend at any time. Show tries the
 * decoded pictures, then the photo cache, and otherwise puts up a default picture and leaves the
 * loading to a later LateUpdate. The picture then comes from a download or, without an address,
 * from the social interface's event. Both ways end in Use, which ends the waiting and keeps the
 * sprite under the friend's id.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Social.Network;

/// <summary>A friend's picture: from the photo cache, else from its address, else from the network.</summary>
public sealed class FriendAvatar(float side) : PortraitFrame(side)
{
    private string _id = "";
    private string _name = "";
    private string? _url;
    private WebRequest? _download;
    private bool _isMissing;
    private bool _waitForActive;

    /// <summary>Rows are reused while a list scrolls, and would otherwise decode the same files over and over.</summary>
    private static Dictionary<string, Sprite> Decoded => field ??= [];

    public void Show(string id, string name, string? url)
    {
        // Runs before the id changes, so that an answer meant for the previous friend cannot reach
        // the new one.
        StopLoading();
        (_id, _name, _url) = (id, name, url);
        var cached = Decoded.GetValueOrDefault(id) ?? Helper.GetFriendPhotoLocal(id, BuildConfig.Instance.usingSocialNetwork);
        if (cached is not null)
        {
            Use(cached);
            return;
        }

        _isMissing = _waitForActive = true;
        Photo.Sprite = SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar;
    }

    /// <summary>
    /// A row that still lacks its picture tries again when it is switched back on.
    /// </summary>
    protected override void OnEnable() => _waitForActive = _isMissing;

    /// <summary>An opening window switches its rows on and off several times in a frame; one request is enough.</summary>
    protected override void LateUpdate()
    {
        if (_waitForActive)
            TryLoadAvatar();
    }

    protected override void OnDisable() => StopLoading();

    private void TryLoadAvatar()
    {
        // Cleared first, so that a failed attempt is not repeated in each frame.
        _waitForActive = false;
        GameLogManager.Log("GetAvatar for friend " + _name);
        if (string.IsNullOrEmpty(_url))
        {
            SocialInterface.OnGetFriendAvatar += UpdateAvatar;
            SocialInterface.Instance.GetUserAvatar(_id);
        }
        else
        {
            LoadAvatar(_download = new WebRequest(_url));
        }
    }

    private void LoadAvatar(WebRequest request)
    {
        Log.Info("Downloading the picture of " + _id);
        App.Web.Send(request, response =>
        {
            // The row may have moved on since the request was sent. Show drops the request before
            // it changes the id, so past this check _id is still the friend the request was for.
            if (!ReferenceEquals(request, _download))
                return;

            _download = null;
            Log.Info($"The picture of {_id}: {response.Error ?? "downloaded"}");
            // An error, or bytes that do not decode, leaves _isMissing set, and the next OnEnable
            // tries again.
            if (response.Error is not null || Picture.Decode(response.Bytes) is not { } picture)
                return;

            Helper.SavePhotoToLocalCache(response.Bytes, _id);
            Use(Sprite.FromPicture(picture));
        });
    }

    private void UpdateAvatar(Picture texture, string id)
    {
        // The event is static, so answers for other friends arrive here as well.
        if (id != _id)
            return;

        StopLoading();
        Use(Sprite.FromPicture(texture));
    }

    private void Use(Sprite photo)
    {
        _isMissing = _waitForActive = false;
        Photo.Sprite = Decoded[_id] = photo;
    }

    private void StopLoading()
    {
        // Removing a handler that was not added does nothing, so this may run at any time. The
        // request itself goes on; forgetting it makes its answer count for nothing.
        SocialInterface.OnGetFriendAvatar -= UpdateAvatar;
        if (_download is not null)
            Log.Info("Stopped downloading the picture of " + _id);

        _download = null;
    }
}
