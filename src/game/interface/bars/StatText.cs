using System.Globalization;

namespace Game.Interface.Bars;

/// <summary>Shows a stat as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    /// <summary>A stat has only one display, so a number beside a bar follows that bar.</summary>
    public CharacterStatDisplay? Follows;

    Label? text;
    float shown = float.NaN;

    public override void UpdateDisplayValue()
    {
        text ??= Get<Label>();
        if (text is null)
        {
            Log.Error("Can't find Text");
            Enabled = false;
        }
        else if (MathF.Round(current) != shown)
        {
            shown = MathF.Round(current);
            text.Text = shown.ToString("F0", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnFrame()
    {
        if (Follows is not null)
            Setup(Follows.max, Follows.current);
    }
}
