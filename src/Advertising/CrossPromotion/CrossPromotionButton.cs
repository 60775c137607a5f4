using SkiaSharp;

namespace Quorvane;

/// <summary>
/// A button that advertises another of the maker's games. It keeps its default picture and link until the picture of a
/// promotion from the remote configuration has arrived, so it never opens a promotion that it does not show.
/// </summary>
public abstract class CrossPromotionButton : Component
{
    const float TimeoutSeconds = 10;
    const int MostBytes = 4 << 20, MostPixels = 2048 * 2048;

    public required Button button;
    public required Image image;
    public required Picture default_sprite;
    public required string default_link;

    string link = "";
    RenderTexture? downloadedTexture;

    public void OpenLink()
    {
        AdsManager.Instance.SetAppPausedInternally();
        Services.Current.Links.Open(link);
    }

    /// <summary>False, after logging why, when the remote configuration holds no promotion.</summary>
    protected abstract bool GetRemoteConfigInfo(out string link, out string img_url);

    protected static bool Missing(string key)
    {
        Log.Error($"RemoteConfig key '{key}' does not exist");
        return false;
    }

    protected override void OnStart()
    {
        (image.Picture, link) = (default_sprite, default_link);
        button.Clicked.Add(OpenLink);
        if (FirebaseManager.Instance.IsInitialized()) Init();
        else Listen(FirebaseManager.Instance.OnInitializationPass, Init);
    }

    protected override void OnDestroy()
    {
        button.Clicked.Remove(OpenLink);
        image.Picture = default_sprite;
        downloadedTexture?.Dispose();
    }

    void Init()
    {
        if (!GetRemoteConfigInfo(out string promotedLink, out string img_url)) return;

        // The link is outside input, and anything but a web page could start a program.
        if (Uri.TryCreate(promotedLink.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Run(DownloadImage(promotedLink.Trim(), img_url.Trim()));
        else Log.Error("The link of the promotion is not a web address.");
    }

    IEnumerable<Wait> DownloadImage(string promotedLink, string img_url)
    {
        var download = Services.Current.Http.Get(img_url, TimeoutSeconds, MostBytes);
        yield return Wait.For(download);

        using var picture = Decode(download.Result ?? []);
        if (picture is null)
        {
            Log.Error($"Error downloading image: {img_url}");
            yield break;
        }
        downloadedTexture?.Dispose();
        (image.Picture, link) = (downloadedTexture = InShapeOfDefault(picture), promotedLink);
    }

    /// <summary>Null for what is not a whole picture. The size is read first, since a small file can unpack to a huge one.</summary>
    static SKImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;
        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(pixels) : null;
    }

    /// <summary>The whole picture, unsquashed and with round corners, at enough pixels for a dense screen.</summary>
    RenderTexture InShapeOfDefault(SKImage picture)
    {
        var room = default_sprite.Size * 2;
        var size = V(picture.Width, picture.Height) * Min(room.X / picture.Width, room.Y / picture.Height);
        var frame = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var texture = new RenderTexture((int)room.X, (int)room.Y);
        texture.Draw(p => p.Inside(p.Box(0, 0, size.X, size.Y, room.Y / 7), () =>
            p.Canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
        return texture;
    }
}
