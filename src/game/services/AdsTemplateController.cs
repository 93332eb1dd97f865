namespace Game.Services;

/// <summary>Keeps exactly one copy of the object that carries the services.</summary>
public sealed class AdsTemplateController : Component
{
    static AdsTemplateController created = null!;

    protected override void OnCreate() => this.KeepFirst(ref created);
}
