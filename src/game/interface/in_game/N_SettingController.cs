namespace Game.Interface.InGame;

/// <summary>The three tabs of the settings.</summary>
public sealed class N_SettingController : Component
{
    /// <summary>In the order of <see cref="StateSetting"/>.</summary>
    public SettingPanel[] settingPanel = [];

    public void OnClickChange(int value) => ChangeUI((StateSetting)value);

    public void ChangeUI(StateSetting state)
    {
        if (!Enum.IsDefined(state))
            return;

        for (int i = 0; i < settingPanel.Length; i++)
            settingPanel[i].Panel.Active = i == (int)state;
    }

    protected override void OnStart() => ChangeUI(StateSetting.Game);
}

/// <summary>The tabs of the settings.</summary>
public enum StateSetting
{
    Game,
    Sound,
    Controls,
}

/// <summary>The content of one tab of the settings.</summary>
public sealed record SettingPanel(SceneObject Panel);
