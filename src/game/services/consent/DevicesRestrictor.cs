namespace Game.Services.Consent;

/// <summary>Switches an ad placement on, on machines that can afford it.</summary>
public sealed class DevicesRestrictor : Component
{
    /// <summary>In megabytes.</summary>
    const int SystemMemorySizeMinimum = 2048;

    const int ProcessorsCountMinimum = 4;

    public SceneObject sayollo = null!;

    protected override void OnStart() =>
        sayollo.Active |= App.MemoryMegabytes >= SystemMemorySizeMinimum && App.ProcessorCount >= ProcessorsCountMinimum;
}
