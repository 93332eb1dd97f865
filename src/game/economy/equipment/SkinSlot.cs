namespace Game.Economy.Equipment;

/// <summary>A place on the body: a mesh of the body below 100, a point that an accessory hangs on from 100.</summary>
public enum SkinSlot
{
    Head,
    Face,
    Body,
    Arms,
    Forearms,
    Hands,
    Thighs,
    Shins,
    Foots,
    ExternalBody,
    ExternalFoots,
    ExternalForearms,
    Hat = 100,
    Glass,
    Mask,
    LeftBracelet,
    RightBracelet,
    LeftHuckle,
    RightHuckle,
    LeftPalm,
    RightPalm,
    LeftToe,
    RightToe,
}
