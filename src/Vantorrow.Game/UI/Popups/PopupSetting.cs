/*
 * Lets the player flip three settings and shows each state with a pair of nodes, one for on and
 * one for off. A click reaches a Switch method, which changes the game data and then calls
 * OnSwitched to redraw, save, tell the listeners and give feedback. The popup keeps no state of
 * its own, so OnAppear calls Init to read the settings again at each opening.
 */
namespace Vantorrow.Game.UI;

/// <summary>Switches sound, music and haptics on and off.</summary>
public sealed class PopupSetting : UIPanel
{
    public required Button btnMusic;
    public required Button btnSound;
    public required Button btnVibrate;
    public required Button closeBg;
    public required Button closeButton;
    public required Node musicOff;
    public required Node musicOn;
    public required Node soundOff;
    public required Node soundOn;
    public required Node vibrateOff;
    public required Node vibrateOn;

    public static PopupSetting? Instance => Opened<PopupSetting>();

    /// <summary>
    /// Refers to the settings object inside the game data, so what the switches write changes that
    /// data directly.
    /// </summary>
    private GameData.SettingData Setting => Gm.data.setting;

    public static void Show() => Open<PopupSetting>(UiPanelType.PopupSetting).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PopupSetting;

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
    }

    public void SwitchSound()
    {
        // Works as a switch, not a slider: a volume of 0.4 goes to 0, and the next click sets 1,
        // not 0.4.
        Setting.soundVolume = Setting.soundVolume > 0 ? 0 : 1;
        OnSwitched();
    }

    public void SwitchMusic()
    {
        Setting.musicVolume = Setting.musicVolume > 0 ? 0 : 1;
        OnSwitched();
    }

    public void SwitchVibrate()
    {
        Setting.haptic = !Setting.haptic;
        OnSwitched();
    }

    protected override void RegisterEvent()
    {
        closeButton.Clicked.Add(Close);
        closeBg.Clicked.Add(Close);
        btnSound.Clicked.Add(SwitchSound);
        btnMusic.Clicked.Add(SwitchMusic);
        btnVibrate.Clicked.Add(SwitchVibrate);
    }

    /// <summary>
    /// Mirrors RegisterEvent: a handler added there and left out here would stay on its button and
    /// could run twice per click after the next registration.
    /// </summary>
    protected override void UnregisterEvent()
    {
        closeButton.Clicked.Remove(Close);
        closeBg.Clicked.Remove(Close);
        btnSound.Clicked.Remove(SwitchSound);
        btnMusic.Clicked.Remove(SwitchMusic);
        btnVibrate.Clicked.Remove(SwitchVibrate);
    }

    private static void ShowState(Node on, Node off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    private void Init()
    {
        ShowState(vibrateOn, vibrateOff, Setting.haptic);
        ShowState(soundOn, soundOff, Setting.soundVolume > 0);
        ShowState(musicOn, musicOff, Setting.musicVolume > 0);
    }

    private void OnSwitched()
    {
        Init();
        Database.SaveData();
        // The setting is already changed and saved here, so a listener that reads it gets the new
        // value.
        Evm.OnUpdateSoundSetting.Raise();
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
    }
}
