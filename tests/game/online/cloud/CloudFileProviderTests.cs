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
            provider.OnCloudLoaded += texts.Add;
            provider.Load();
            host.Step(3);

            Assert.Equal(2, texts.Count);
            Assert.All(texts, text => Assert.NotEmpty(text));
        });
    }
}
