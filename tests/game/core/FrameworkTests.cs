/*
 * Tests services, scene components, sub-scene loading, quality levels, logging and some small
 * utilities. Tests that need a running world go through Isolated.Run, start a CoreHost, add the
 * service in question and let game time pass before they assert. LevelFor, Round and BetterList
 * are called directly and need no host.
 */
using Korvane.Common.StateBehaviours;
using static Korvane.QualityManager;

namespace Korvane.Tests.Core;

public class FrameworkTests
{
    [Fact]
    public void A_second_instance_of_a_service_removes_its_object_without_initialising() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        Assert.Null(Service.Instance);
        var scene = new Entity("Scene");
        // Both services sit in one scene, so they enter the world in a single Add and the order of
        // the children decides which one stays.
        var (first, second) = (scene.AddChild("A").Add<Service>(), scene.AddChild("B").Add<Service>());

        World.Add(scene);
        host.Step();

        Assert.Same(first, Service.Instance);
        Assert.Equal((1, 0, true), (first.Initialisations, second.Initialisations, second.Entity.IsDestroyed));
    });

    [Fact]
    public void A_persistent_object_outlives_its_scene_and_a_later_one_gives_way() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var scene = new Entity("Scene");
        var first = scene.AddChild("Keeper").Add<Persistent>();
        World.Add(scene);
        // The later instance arrives while the first is still alive, so it is the one to go; the
        // first must then also survive the end of the scene it came from.
        host.Add(new Persistent());

        scene.Destroy();
        host.Step();

        Assert.Equal([first], World.FindAll<Persistent>());
    });

    [Fact]
    public void An_initializer_reaches_inactive_objects() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var root = new Entity("Screen").Add<Initializer>().Entity;
        var hidden = root.AddChild("Hidden").Add<SetActiveOnStart>().Entity;
        // Switched off before it enters the world, so the component depends on the Initializer
        // above it to be reached. No step follows the Add: the effect must be there when Add
        // returns.
        hidden.SetActive(false);

        World.Add(root);

        Assert.True(hidden.ActiveInHierarchy);
    });

    [Fact]
    public void Sub_scenes_load_side_by_side_and_an_unknown_one_reports_null() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.Add(new AsyncHelper());
        host.Add(new SubSceneManager());
        // The scene is registered and requested as "Reef", which is the file name in Path without
        // folder and extension.
        var reef = new SubScene { Path = "scenes/Reef.scene", LightingPreset = new LightingPreset { fogEnd = 33 } };
        SceneLoader.Register("Reef", () => new Entity("Root") { Tag = SubScene.TAG }.Add(reef).Entity);
        List<SubScene?>? loaded = null;

        SubSceneManager.LoadSubScenes(["Reef", "Nowhere"], scenes => loaded = scenes);
        host.RunUntil(() => loaded is not null);

        // Results come in the order in which the loads end, not the order of the request: the
        // unknown scene is requested last but reported first.
        Assert.Equal([null, reef], loaded);
        Assert.Equal(33, RenderSettings.FogEnd);
    });

    [Theory]
    [InlineData(8, 2000, QualityLevel.HIGH)]
    [InlineData(8, 2400, QualityLevel.ULTRA)]
    [InlineData(1, 3000, QualityLevel.LOW)]
    public void A_device_gets_the_highest_level_whose_demands_it_meets(int cores, int megahertz, QualityLevel level)
    {
        // An Entry takes megahertz before cores, while LevelFor takes cores first. Limits are
        // inclusive: 2400 MHz with 8 cores reaches ULTRA, 2000 MHz falls to HIGH, and one core
        // misses even MED at 3000 MHz, which leaves LOW.
        Entry[] table =
            [new(2400, 8, QualityLevel.ULTRA), new(1800, 4, QualityLevel.HIGH), new(1000, 2, QualityLevel.MED)];

        Assert.Equal(level, LevelFor(table, cores, megahertz));
    }

    [Fact]
    public void Stored_low_power_lowers_quality_and_frame_rate_until_it_is_switched_off() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        // Set before the manager exists, so the manager has to pick up the stored choice when it
        // starts.
        IsLowQuality = true;
        // Demands of 0 MHz and one core make the device's own level HIGH whatever machine runs the
        // test.
        host.Add(new QualityManager { androidLevels = [new(0, 1, QualityLevel.HIGH)] });
        var ornament = host.Add(new DisableBelowQuality { minLevel = QualityLevel.MED }).Entity;
        host.Run(1.1f);
        Assert.Equal((0, 30, false), (QualitySettings.Index, Application.TargetFrameRate, ornament.ActiveSelf));

        PlatformServices.Console.Execute("SetLowPower false");
        host.Run(1.1f);

        // The ornament switched itself off, so its check must go on while it is inactive or it
        // could not come back.
        Assert.Equal((2, 60, true), (QualitySettings.Index, Application.TargetFrameRate, ornament.ActiveSelf));
    });

    [Fact]
    public void The_device_is_reported_once_and_the_frame_rate_every_ten_seconds() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.AddAnalytics();
        host.Add(new DeviceSpecsManager());

        // Reports fall due after 10 and 20 seconds; the extra second leaves room for the second
        // without reaching a third.
        host.Run(21);

        Assert.Equal("> 2048", Assert.Single(host.Events("device_specs")).GetProperty("systemMemory").GetString());
        Assert.Equal([60, 60], host.Events("fps").Select(report => Math.Round(report.GetProperty("min").GetDouble())));
    });

    [Fact]
    public void The_logger_drops_muted_tags_and_appends_each_line_once() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.Add(new LoggerParameters { _logToFile = true, _tagFilter = ["Noise"] });
        host.Run(0.5f);

        KvnLogger.LogWarning("Net", "timeout");
        KvnLogger.LogError("Noise", "muted");
        KvnLogger.LogError("untagged");
        // The entity is passed along as context and leaves no trace in the file, unlike the tag of
        // the two-string calls.
        KvnLogger.Log("met", new Entity("Crab"));
        KvnLogger.FlushLogs("game.log");
        // A second flush with nothing new must add nothing; if the first did not empty the buffer,
        // the three lines would appear twice.
        KvnLogger.FlushLogs("game.log");

        Assert.Equal(
            "Warn :000.50: [Net]timeout\nError:000.50: untagged\nLog  :000.50: met\n",
            File.ReadAllText(Path.Combine(Application.DataFolder, "game.log")));
    });

    [Fact]
    public void A_random_parameter_that_must_not_repeat_still_takes_every_value() => Isolated.Run(() =>
    {
        var animator = new Animator { Graph = new AnimatorGraph() };
        // Both bounds count, so the possible values are 0, 1 and 2.
        var behaviour = new SetRandomInt("Pose", min: 0, max: 2, dontRepeat: true);

        // ToList fixes the draws: without it each pass over the sequence below would call OnEnter
        // again and compare different values.
        var values = Enumerable.Range(0, 50).Select(_ =>
        {
            behaviour.OnEnter(animator);
            return animator.GetInt(Animator.Hash("Pose"));
        }).ToList();

        Assert.DoesNotContain(values.Zip(values.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal([0, 1, 2], values.Distinct().Order());
    });

    /// <summary>
    /// Digits are cut off, not rounded up: 987 to one digit is 900. A number with no more digits
    /// than asked for, or a negative one, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1234, 2, 1200)]
    [InlineData(1000, 2, 1000)]
    [InlineData(987, 1, 900)]
    [InlineData(5, 3, 5)]
    [InlineData(-1234, 2, -1234)]
    public void Rounding_keeps_the_leading_digits(int value, int digits, int rounded) =>
        Assert.Equal(rounded, Utility.Round(value, digits));

    [Fact]
    public void The_open_list_grows_shifts_and_sorts_stably()
    {
        var list = new BetterList<string> { "bb", "a", "cc" };
        list.Insert(1, "dd");
        // An index past the end appends on Insert and does nothing on RemoveAt, so the list is now
        // bb, dd, a, cc, e.
        list.Insert(99, "e");
        list.RemoveAt(99);
        Assert.Equal((true, false), (list.Remove("a"), list.Remove("a")));

        // Only lengths are compared, so bb, dd and cc must keep their order behind e; Pop then
        // takes cc from the end.
        list.Sort((a, b) => a.Length - b.Length);

        Assert.Equal("cc", list.Pop());
        Assert.Equal(["e", "bb", "dd"], list.ToArray());
    }

    private sealed class Service : Manager<Service>
    {
        /// <summary>
        /// Tells the instance that was set up (1) from the one turned away (0).
        /// </summary>
        public int Initialisations { get; private set; }

        protected override void Initialize() => Initialisations++;
    }
}
