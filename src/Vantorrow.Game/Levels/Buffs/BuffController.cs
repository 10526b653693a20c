/*
 * Keeps at most one entry per kind in buffList and counts it down each frame while the level runs.
 * AddBuff either renews a running entry or creates one, switches its effect on and shows it on the
 * play screen. When a timer runs out, OnFrame switches the effect off and drops the entry.
 * Enabling starts with empty records; disabling also switches the effects off.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Runs the timed buffs of a campaign run; the level carries out their effects.</summary>
public sealed class BuffController : Singleton<BuffController>
{
    private static readonly BuffType[] ClearOrder = [BuffType.Invisible, BuffType.SpeedUp, BuffType.Freeze, BuffType.Scan];

    public readonly List<Buff> buffList = [];

    /// <summary>True for each kind that has been bought in this run, so that a pick-up cannot cut it short.</summary>
    public readonly Dictionary<BuffType, bool> buffTempDict = [];

    private static Level CurrentLevel => LevelController.Instance.CurrentLevel;

    public void Init()
    {
        buffList.Clear();
        buffTempDict.Clear();
    }

    public void AddBuff(BuffType buffType, bool isTemporary)
    {
        // Recorded before the check below, so that a purchase counts at once when it renews a
        // running buff.
        if (!isTemporary)
        {
            buffTempDict[buffType] = true;
        }

        if (CheckIfBuffIsExist(buffType))
        {
            // A pick-up renews to 6 seconds only if the kind was never bought; after a purchase
            // the flag turns false and the timer gets 999999 instead.
            ResetBuffTimer(buffType, isTemporary && !buffTempDict.GetValueOrDefault(buffType));
            return;
        }

        var buff = new Buff(buffType, GetBuffDuration(buffType, isTemporary));
        buffList.Add(buff);
        ToggleBuffEffect(buffType, true);
        PlayScreen.Instance.ShowBuffInfor(buff, isTemporary);
    }

    public float GetBuffDuration(BuffType buffType, bool isTemp)
    {
        var tuning = ConfigManager.Instance.gameCfg.buffConfig;
        // The order of the arms decides. Kinds after Scan last the whole run even as pick-ups,
        // then any pick-up gets 6 seconds, and only bought timed buffs reach the tuning.
        return buffType switch
        {
            > BuffType.Scan => Buff.WholeRunSeconds,
            _ when isTemp => Buff.TemporarySeconds,
            _ when tuning.entireLevelAvailable => Buff.WholeRunSeconds,
            BuffType.Invisible => tuning.invisibleDuration,
            BuffType.SpeedUp => tuning.speedUpDuration,
            BuffType.Freeze => tuning.freezeDuration,
            _ => tuning.scanDuration,
        };
    }

    public bool CheckIfBuffIsExist(BuffType buffType) => buffList.Exists(buff => buff.BuffType == buffType);

    public void ResetBuffTimer(BuffType buffType, bool isTemp)
    {
        buffList.Find(buff => buff.BuffType == buffType)?.Refresh(isTemp);
    }

    public void ToggleBuffEffect(BuffType buffType, bool active)
    {
        // The level may already be gone, for instance when ClearBuffList runs on disable.
        if (!CurrentLevel.IsLive())
        {
            return;
        }

        switch (buffType)
        {
            case BuffType.Invisible:
                CurrentLevel.ToggleInvisibleBuff(active);
                break;
            case BuffType.SpeedUp:
                CurrentLevel.ToggleSpeedUpBuff(active);
                break;
            case BuffType.Freeze:
                CurrentLevel.ToggleFreezeBuff(active);
                break;
            case BuffType.Scan:
                CurrentLevel.ToggleScanBuff(active);
                break;
        }
    }

    public void ClearBuffList()
    {
        // Switches off all four timed effects whether or not they are in the list.
        foreach (var buffType in ClearOrder)
        {
            ToggleBuffEffect(buffType, false);
        }

        Init();
    }

    protected override void OnEnable()
    {
        Init();
    }

    protected override void OnDisable()
    {
        ClearBuffList();
    }

    protected override void OnFrame()
    {
        // Timers stand still until the level has started, so no buff time is lost beforehand.
        if (buffList.Count == 0 || !CurrentLevel.IsLive() || !CurrentLevel.Started)
        {
            return;
        }

        // Runs backwards because RemoveAt shifts later entries down, which would make a forward
        // loop skip one.
        for (int i = buffList.Count - 1; i >= 0; i--)
        {
            var buff = buffList[i];
            buff.BuffTimer -= Time.Delta;
            if (buff.BuffTimer <= 0)
            {
                ToggleBuffEffect(buff.BuffType, false);
                buffList.RemoveAt(i);
            }
        }
    }
}
