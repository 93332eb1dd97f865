using Content.Economy.Models;

namespace Content.Economy.Screens;

/// <summary>The pictures of what the wheel and the daily bonus pay.</summary>
static class PrizePictures
{
    public static readonly Sprite Money = IconBaker.Bake(() => CounterModels.Cash(layers: 2));
    public static readonly Sprite Gems = IconBaker.Bake(() => MeshBuilder.Make("Gems", DrawGems));
    public static readonly Sprite HealthKit = IconBaker.Bake(() => CounterModels.HealthKit);
    public static readonly Sprite Armour = IconBaker.Bake(() => CounterModels.Vest);
    public static readonly Sprite Ammunition = IconBaker.Bake(() => CounterModels.Rounds(0x4F7FB8, length: 0.12f));
    public static readonly Sprite Parcel = IconBaker.Bake(() => CounterModels.Parcel);

    static void DrawGems(MeshBuilder mesh)
    {
        foreach (var (at, size, tilt) in ((Vector3, float, float)[])[(new(0, 0.1f, 0), 1, 0), (new(-0.6f, 0, 0.75f), 0.5f, 24),
            (new(0.85f, 0, 0.05f), 0.55f, -24)])
        {
            using var gem = mesh.At(at, new Vector3(0, 0, tilt), new(size));
            mesh.Paint(Theme.Gems, Finish.Glass)
                .Lathe(Vector3.Zero, [new(0.01f, 0), new(0.7f, 0.8f), new(0.42f, 1.12f)], sides: 8, smooth: false);
        }
    }
}
