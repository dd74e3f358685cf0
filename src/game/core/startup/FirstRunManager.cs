/*
 * Keeps two flags in PersistentStorage that count as true until false is stored, so an absent key
 * means a first time; while no run has been marked done, it blocks ads for a configured time as it
 * wakes.
 */
namespace Korvane.Common;

/// <summary>Remembers whether the application has ever finished booting, and whether a run has ever ended.</summary>
public sealed class FirstRunManager : Manager<FirstRunManager>
{
    public const string FIRST_RUN_STORAGE_KEY = "kvn.brenwick.firstRun";
    public const string FIRST_BOOT_STORAGE_KEY = "kvn.brenwick.firstBoot";

    /// <summary>
    /// Filled on first read, so SetAsDone must change it along with the store, or IsFirstRun would
    /// stay true this session.
    /// </summary>
    private bool? _isFirstRun;

    public bool IsFirstRun => _isFirstRun ??= PersistentStorage.GetBool(FIRST_RUN_STORAGE_KEY, true);

    public bool IsFirstBoot => PersistentStorage.GetBool(FIRST_BOOT_STORAGE_KEY, true);

    public void SetAsDone()
    {
        if (IsFirstRun)
        {
            PersistentStorage.SetBool(FIRST_RUN_STORAGE_KEY, false);
            _isFirstRun = false;
        }
    }

    public void SetBootDone() => PersistentStorage.SetBool(FIRST_BOOT_STORAGE_KEY, false);

    protected override void Initialize()
    {
        if (IsFirstRun)
        {
            var ads = AdvertisingFlowController.Instance;
            ads.BlockAdsFor(ads.ConfigParams.FirstRunBlockTimeSec);
        }
    }
}
