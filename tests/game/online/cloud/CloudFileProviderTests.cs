/*
 * Checks when a cloud file provider hands out the cloud copy, and in what state. Both tests run
 * two isolated sessions over one temporary folder: a signed-in game first leaves a copy there,
 * then a bare host signs in again and makes a provider over it. Texts arrive through OnCloudLoaded
 * as the host steps, so the handler can be attached after the constructor.
 */
using System.Text;
using Korvane.Tests.Core;

namespace Korvane.Tests.Online;

public class CloudFileProviderTests
{
    [Fact]
    public void A_provider_made_while_signed_in_downloads_at_once_and_again_when_the_store_loads()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data.Path);
            game.SignIn();
        });

        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(data.Path);
            PlatformServices.GameService.SignIn(mayAsk: false, _ => { });
            host.Step();
            Assert.True(PlatformServices.GameService.IsSignedIn);
            var texts = new List<string>();

            var provider = new GoogleCloudFileProvider();
            // Two texts are due: one from the constructor's own download, which the next test
            // receives without calling Load, and one from Load.
            provider.OnCloudLoaded += texts.Add;
            provider.Load();
            host.Step(3);

            Assert.Equal(2, texts.Count);
            Assert.All(texts, text => Assert.NotEmpty(text));
        });
    }

    [Fact]
    public void A_copy_that_is_not_utf8_arrives_as_one_that_no_load_reads()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data.Path);
            game.SignIn();
        });

        // A save of the old form, which has no checksum, with a high bit flipped in a key's name.
        var cloud = data.Combine($"profile/saved-games/{PersistentStorage.CloudFileName}.data");
        var json = """{"__storage":{"coins":1457},"__meta_string_lists":[],"__objects":[],"__ints":["coins"]}""";
        var bytes = Encoding.UTF8.GetBytes(CoreHost.Scramble(json));
        // The index counted in the JSON, 15 + 2 = 17, must hit the same character after
        // scrambling. In ASCII text a lone byte with its high bit set is invalid UTF-8.
        bytes[json.IndexOf("coins", StringComparison.Ordinal) + 2] ^= 0x80;
        File.WriteAllBytes(cloud, bytes);

        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(data.Path);
            PlatformServices.GameService.SignIn(mayAsk: false, _ => { });
            host.Step();
            var texts = new List<string>();

            var provider = new GoogleCloudFileProvider();
            provider.OnCloudLoaded += texts.Add;
            host.Step(3);

            Assert.Null(SaveFormat.Decode(Assert.Single(texts)));
        });
    }
}
