/*
 * Keeps the promotion button hidden until a picture has been decoded, from the web or from the
 * cached file. OnStart waits for the configuration if need be; a newly downloaded one leads to a
 * fresh download, otherwise the cache is used. Both ways set the sprite before AdReady shows the
 * button.
 */
namespace Korvane.Common;

/// <summary>Shows the button that promotes another application, once there is a picture for it.</summary>
public sealed class CrossPromoConfigManager : Manager<CrossPromoConfigManager>
{
    public const string SAVED_IMAGE_KEY = "SavedImageKey";

    [SceneField] public Entity CrossPromoButton = null!;
    [SceneField] public CrossPromoConfig CrossPromoConfig = null!;

    public Sprite? AdImageTexture { get; private set; }

    public static string GetImageFilename() => Path.Combine(Application.DataFolder, $"{SAVED_IMAGE_KEY}.asset");

    /// <summary>The cached picture's file; null when there is none.</summary>
    public static byte[]? GetImageCache() =>
        File.Exists(GetImageFilename()) ? File.ReadAllBytes(GetImageFilename()) : null;

    public static void SaveImageCache(byte[] bytes) => PlatformServices.SaveFiles.Write(GetImageFilename(), bytes);

    public void DownloadImage(bool downloadFromUrl)
    {
        if (downloadFromUrl)
        {
            StartRoutine(DownloadImageFromUrl());
        }
        else
        {
            DeserializeImage();
        }
    }

    public IEnumerator<Wait> DownloadImageFromUrl()
    {
        // Without an address the button stays hidden and the cache is left alone.
        if (string.IsNullOrEmpty(CrossPromoConfig.ImageUrl))
        {
            yield break;
        }

        var download = PlatformServices.Web.Get(CrossPromoConfig.ImageUrl);
        yield return Wait.Until(() => download.IsDone);

        // A download that doesn't decode neither shows the button nor overwrites the cached
        // picture.
        if (Texture.Decode(download.Bytes) is { } picture)
        {
            SetAdImageSprite(picture);
            // Encoded anew, so the cache holds JPEG whatever format was served.
            SaveImageCache(picture.EncodeJpeg());
            AdReady();
        }
    }

    public void DeserializeImage()
    {
        if (Texture.Decode(GetImageCache() ?? []) is { } picture)
        {
            SetAdImageSprite(picture);
            AdReady();
        }
    }

    public void SetAdImageSprite(Texture picture) => AdImageTexture = new Sprite(picture);

    public void AdReady() => CrossPromoButton.SetActive(true);

    protected override void OnStart()
    {
        // Must come before the check, since a cached picture can show the button within this same
        // call.
        CrossPromoButton.SetActive(false);
        if (ConfigDownloaderBase.ConfigLoadingDone)
        {
            DownloadImage(ConfigDownloaderBase.NewConfigDownloaded);
        }
        else
        {
            ConfigDownloaderBase.ConfigLoaded.Add(DownloadImage);
        }
    }
}
