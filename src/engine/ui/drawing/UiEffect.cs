namespace Engine.Ui.Drawing;

/// <summary>What a graphic's material asks of the renderer.</summary>
/// <param name="Grey">0 is full colour, 1 black and white.</param>
/// <param name="ShineAt">Where a diagonal band of light lies, 0 to 1 across the picture.</param>
/// <param name="ShineWidth">Half the width of the band, in the same measure.</param>
/// <param name="ShineGain">How much light the band adds; 0 for none.</param>
public readonly record struct UiEffect(float Grey, float ShineAt, float ShineWidth, float ShineGain)
{
    const float SweepGain = 0.45f;

    internal static UiEffect Of(Material? material)
    {
        if (material is null)
            return default;

        float grey = material.GetFloat("_MixFactor");
        float sweepWidth = material.GetFloat("_Width");
        if (sweepWidth > 0)
        {
            // A sweep starts and ends outside the picture.
            float at = float.Lerp(-sweepWidth, 1 + sweepWidth, material.GetFloat("_TimeController"));
            return new(grey, at, sweepWidth / 2, SweepGain);
        }

        return new(grey, material.GetFloat("_ShineLocation"), material.GetFloat("_ShineWidth"),
            material.GetFloat("_EmissionGain"));
    }
}
