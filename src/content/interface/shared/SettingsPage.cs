/*
 * Builds the settings page and connects its widgets to the components that apply each setting.
 * Create makes three pages, gives them to the controller and the tab strip in the same order, and
 * lays them over one another; a tab calls ChangeUI with its state. The tab methods build their
 * rows with Setting, and Measured puts a number beside a slider. With attaches each component to
 * the widget it serves.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Shared;

/// <summary>The settings, the same in the main menu and in the pause menu.</summary>
public static class SettingsPage
{
    /// <summary>
    /// Shared by the controls so that their edges line up from row to row; a slider gets what the
    /// readout leaves, 460 - 64 = 396.
    /// </summary>
    const float ControlWidth = 460;
    const float ReadoutWidth = 64;

    /// <summary>Only a scene with weapons has the switch for aim assist.</summary>
    public static Widget Create(Widget? aimAssist = null)
    {
        Widget[] pages = [GameTab(), SoundTab(), ControlsTab(aimAssist)];
        var controller = new N_SettingController { settingPanel = [.. pages.Select(page => new SettingPanel(page))] };
        var tabs = Tabs(
            (Tab("Game", Icons.Display, () => controller.ChangeUI(StateSetting.Game)).Named("GameTab"), pages[0]),
            (Tab("Sound", Icons.Sound, () => controller.ChangeUI(StateSetting.Sound)).Named("SoundTab"), pages[1]),
            (Tab("Controls", Icons.Keyboard, () => controller.ChangeUI(StateSetting.Controls)).Named("ControlsTab"), pages[2]));
        // The pages fill the same space and start hidden, so which one shows depends on the tabs
        // and the controller.
        var body = new Widget("Pages").Grow().Containing(pages.Select(page => page.Stretched().Animated(0, -8).Hidden()));
        return Page("SettingsPage", "Settings", Column(16, tabs, body).With(controller), width: 920);
    }

    static Widget GameTab()
    {
        var language = Choice("LanguageList").Wide(ControlWidth);
        var view = new LanguageView { languageDropdown = language.Find<Dropdown>() };
        view.languageDropdown.Changed += _ => view.SetLanguage();
        var distance = new QualitySlider { ApplyNow = true };
        var traffic = new TrafficSlider();
        return Column(8,
            Setting(Icons.Globe, "Language", language.With(view)),
            Setting(Icons.Sparkle, "Graphics quality", Row(8, Enum.GetValues<QualityLvls>().Select(Quality)).Wide(ControlWidth)),
            Setting(Icons.Eye, "Draw distance",
                Measured(SliderBar("DrawDistance", 180, 650, distance.ChangeValue, true).With(distance), "0")),
            Setting(Icons.Car, "Traffic density",
                Measured(SliderBar("Traffic", 10, 20, traffic.ChangeDensity, true).With(traffic), "0")));
    }

    /// <summary>
    /// The amber frame lies inside the button and is also the component's OnStateObject, which lets
    /// the component mark the chosen level.
    /// </summary>
    static Widget Quality(QualityLvls level)
    {
        var lit = Frame(Theme.Amber).Named("Chosen").Stretched();
        var button = new QualityButton { QualityLvl = level, ApplyNow = true, OnStateObject = lit };
        return PlainButton(level.ToString(), button.SetQualityLvl).Tall(40).Padded(6, 0).FontSize(16).Grow().Containing(lit)
            .With(button);
    }

    static Widget SoundTab()
    {
        var volumes = new LocalSoundManager();
        return Column(8,
            Volume(Icons.Sound, "Sound", SoundManager.SoundType.Sound, volumes.SetSoundVolume),
            Volume(Icons.Music, "Music", SoundManager.SoundType.Music, volumes.SetMusicVolume)).With(volumes);
    }

    /// <summary>
    /// The key serves as the caption and as the stem of the object names: "Music" gives
    /// "MusicVolume" and "MusicSwitch". The slider comes first because the toggle needs a reference
    /// to it.
    /// </summary>
    static Widget Volume(Sprite icon, string key, SoundManager.SoundType type, Action<float> set)
    {
        var slider = SliderBar(key + "Volume", 0, 1, set).With(new SoundSliderController { SoundType = type });
        var toggle = new SoundButtonToggle { Type = type, ValueSlider = slider.Slider };
        return Setting(icon, key,
            Row(16, Switch(key + "Switch", true, toggle.ToggleAction).With(toggle), Measured(slider, "0%")));
    }

    static Widget ControlsTab(Widget? aimAssist)
    {
        // The component and the slider need each other: the callback captures the component, whose
        // valueSlider can be filled only once the slider exists.
        var sensitivity = new CameraSensitivitySlider();
        var slider = SliderBar("Sensitivity", 0.2f, 3, value => sensitivity.SetValue = value).With(sensitivity);
        sensitivity.valueSlider = slider.Slider;
        return Scrolling(Column(8,
            Setting(Icons.Mouse, "Look sensitivity", Measured(slider, "0.0")),
            aimAssist is null ? null : Setting(Icons.Aim, "Aim assist", aimAssist),
            KeyList.Create()));
    }

    static Widget Setting(Sprite icon, string key, Widget control) =>
        Row(16, Icon(icon, 24, Theme.Muted), Text(key, 19).Grow(), control).Tall(72).Padded(24, 0).Filled(Theme.Card);

    /// <summary>
    /// Expects a widget made by SliderBar, since the readout follows its Slider. The format is a
    /// .NET number format: "0%" writes 0.5 as 50%, while "0.0" keeps one decimal.
    /// </summary>
    static Widget Measured(Widget slider, string format)
    {
        var readout = Value().Bold().RightAligned().Wide(ReadoutWidth);
        return Row(0, slider.Grow(), readout).Wide(ControlWidth)
            .With(new SliderReadout { Slider = slider.Slider, Text = readout.Label, Format = format });
    }
}
