/*
 * Tests when the cross-promotion button appears and what is kept of its picture. Serve starts a
 * small local web server with one good picture and several bad replies, Promote places the manager
 * in a running host, and Answer plays the configuration downloader's result without a network. The
 * button depends on both an answer and a usable picture, from the server or from the cache.
 * Promote and Answer step the host afterwards to let the loading finish.
 */
using Korvane.Tests.Core;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Korvane.Tests.Online;

public class CrossPromotionTests
{
    private static readonly byte[] Picture = new Texture(64, 32).Fill(uv => new Color(uv.X, uv.Y, 1)).EncodePng();

    [Fact]
    public async Task The_button_waits_for_the_configuration_and_later_starts_use_the_cached_picture()
    {
        await using var server = await Serve();
        using var data = new TempFolder();
        var (folder, address) = (data.Path, $"{server.Urls.Single()}/picture");

        Isolated.Run(() =>
        {
            using var host = new CoreHost(folder);
            var promotion = Promote(host, address);
            Assert.False(promotion.CrossPromoButton.ActiveSelf);
            // A failed check with nothing in the cache must leave the button hidden.
            Answer(host, isNew: false);
            Assert.False(promotion.CrossPromoButton.ActiveSelf);

            Answer(host, isNew: true);

            Assert.True(promotion.CrossPromoButton.ActiveSelf);
            // FF D8 opens a JPEG, although the server sent a PNG: the picture is encoded again
            // before it is stored.
            Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(Path.Combine(folder, "SavedImageKey.asset"))[..2]);
        });

        Isolated.Run(() =>
        {
            using var host = new CoreHost(folder);
            // The answer comes before the manager exists, and the manager has no address, so the
            // picture can come from the cache alone and the earlier answer must still count.
            Answer(host, isNew: false);

            var promotion = Promote(host, "");

            Assert.True(promotion.CrossPromoButton.ActiveSelf);
            Assert.Equal(new Vector2(64, 32), promotion.AdImageTexture!.Size);
        });
    }

    [Fact]
    public async Task A_download_that_is_not_a_picture_leaves_the_button_hidden_and_the_cache_as_it_was()
    {
        await using var server = await Serve();
        var root = server.Urls.Single();

        Isolated.Run(() =>
        {
            using var host = new CoreHost();
            CrossPromoConfigManager.SaveImageCache(Picture);
            var promotion = Promote(host, "");

            // No address, one that cannot be parsed, a path that is not served, a web page, half a
            // PNG, and a valid PNG that is 5000 pixels wide.
            string[] addresses = ["", "no address", $"{root}/missing", $"{root}/html", $"{root}/cut", $"{root}/vast"];
            foreach (var address in addresses)
            {
                promotion.CrossPromoConfig.ImageUrl = address;
                Answer(host, isNew: true);

                Assert.False(promotion.CrossPromoButton.ActiveSelf, address);
                // Compares the bytes exactly, so a failed download may neither clear the cache nor
                // write it again in another encoding.
                Assert.Equal(Picture, CrossPromoConfigManager.GetImageCache());
            }
        });
    }

    private static CrossPromoConfigManager Promote(CoreHost host, string address)
    {
        var promotion = host.Add(new CrossPromoConfigManager
        {
            CrossPromoButton = World.Add(new Entity("Promotion")),
            CrossPromoConfig = new CrossPromoConfig { ImageUrl = address },
        });
        host.Step(3);
        return promotion;
    }

    private static void Answer(CoreHost host, bool isNew)
    {
        // Calls the downloader's callback directly: a null error stands for a new configuration, a
        // text for a failed check.
        host.Add(new Common.HttpClient.GameConfigDownloader())
            .CheckForUpdateCallback(isNew ? null : "SERVER_ERROR", """{ "CrossPromoConfig": {} }""");
        host.Step(3);
    }

    private static Task<WebApplication> Serve() => WebPages.Serve(server =>
    {
        server.MapGet("/picture", () => Results.Bytes(Picture));
        server.MapGet("/html", () => "<html>Sign in to this network</html>");
        server.MapGet("/cut", () => Results.Bytes(Picture[..(Picture.Length / 2)]));
        server.MapGet("/vast", () => Results.Bytes(new Texture(5000, 1).EncodePng()));
    });
}
