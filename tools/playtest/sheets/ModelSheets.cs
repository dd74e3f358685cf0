/*
 * Poses models on one plane and saves them as a single 1920 by 1080 picture. Both sheets go
 * through Save, which gathers the models under one parent for Studio to photograph. Positions are
 * world units from the picture's centre: a view 12.4 high is about 22 wide in this shape, so a
 * model beyond 11 sideways or 6.2 up or down falls outside.
 */
using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Contact sheets of the game's models. A display must be open.</summary>
internal static class ModelSheets
{
    private static readonly Color Water = Color.Hex("#139FCB");

    /// <summary>
    /// Six skins stand in a row; the division is a whole-number one, so index 7 gets x = 1 * 3.62 -
    /// 9 = -5.38 and y = 4.3 - 3 = 1.3.
    /// </summary>
    public static void SaveSkins(string path) => Save(path, Enum.GetValues<Skin>().Select((skin, i) =>
        Studio.Posed(DolphinModel.Create(skin), i % 6 * 3.62f - 9, 4.3f - i / 6 * 3, angles: new(0, 15, 8))));

    public static void SaveObstacles(string path) => Save(path,
    [
        Studio.Posed(PufferfishModel.Create(), -9.2f, 4.2f),
        Studio.Posed(PufferfishModel.Create(armoured: true), -6, 4.2f),
        Studio.Posed(JellyfishModel.Create(), -3.2f, 4.2f),
        Studio.Posed(PelicanModel.Create(), 0.2f, 4, seconds: 0.15f),
        Studio.Posed(ShipModel.Create(), 6.8f, 2.6f),
        Studio.Posed(CrabModel.Create(), -9.2f, 1),
        Studio.Posed(RockStackModel.Create(), -9.2f, 0.2f),
        Studio.Posed(CrabModel.Create(armoured: true), -5.8f, 1),
        Studio.Posed(DiverModel.Create(), -1, 1),
        Studio.Posed(SharkModel.Create(), -4.4f, -2),
        Studio.Posed(TorpedoModel.Create(), 1.2f, -2),
        Studio.Posed(SignModel.Create(), 8, -1.2f),
        Studio.Posed(RemainsModel.Create(), 4.6f, -1.2f),
        .. Enumerable.Range(0, 3).Select(i => Studio.Posed(CoinModel.Create(), 1.4f * i - 6, -4.7f, 0.17f * i)),
        .. Enumerable.Range(0, 3).Select(i => Studio.Posed(ShardModel.Create(i), 1.8f * i, -4.7f, 0.15f * i)),
    ]);

    private static void Save(string path, IEnumerable<Entity> models)
    {
        var sheet = new Entity("Sheet");
        foreach (var model in models)
        {
            sheet.AddChild(model);
        }

        File.WriteAllBytes(path, Studio.Photograph(sheet, viewHeight: 12.4f, 1920, 1080, Water).EncodePng());
    }
}
