namespace Korvane.Tests.Core;

/// <summary>A launch with the framework's services and a cloud that the test answers for, but no scenes.</summary>
internal class CoreHost : HeadlessHost
{
    /// <param name="dataFolder">A folder that outlives the launch.</param>
    public CoreHost(string? dataFolder = null)
        : base(dataFolder)
    {
        CloudSaveManager.CreateProvider = () => Cloud;
        Add(new Timer());
        Add(new TimeManager());
        Add(new ObjectPoolManager());
        Add(new PersistentStorage());
    }

    public FakeCloud Cloud { get; } = new();

    /// <summary>Writes a save file that holds this JSON.</summary>
    public static void PlantSave(string folder, string json) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(folder);
        File.WriteAllText(PersistentStorage.CloudFilePath, Scramble(json));
    });

    /// <summary>Scrambles JSON as a save, or a save back into JSON, with the shipped settings.</summary>
    public static string Scramble(string text) =>
        Util.XOREncryptOrDecrypt(text, Util.XOREncryptOrDecrypt("r33fT1de", "k7!"));

    public void AddTexts() => Add(ServiceOrder.Texts());

    public void AddAnalytics() => World.Add(OutsideServices.Analytics());

    /// <summary>Saves, and returns the text that another device would find in the cloud.</summary>
    public string CloudCopy()
    {
        PersistentStorage.Save();
        return File.ReadAllText(PersistentStorage.CloudFilePath);
    }

    /// <summary>The player chooses the cloud copy, and it arrives.</summary>
    public void TakeCloudCopy(string text)
    {
        CloudSaveManager.SetSyncCompleted();
        PersistentStorage.Load(isCloudSync: true);
        Cloud.Answer(text);
    }

    /// <summary>An answer that nobody chose to take, as after a sign-in.</summary>
    public void HearFromCloud(string text)
    {
        CloudSaveManager.SetSyncCompleted();
        Cloud.Answer(text);
    }
}
