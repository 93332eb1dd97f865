namespace Game.Characters.Posing;

/// <summary>On a weapon in the shop's preview: the place that the dummy's left hand holds.</summary>
public sealed class PreviewHandTarget : Component
{
    public Transform? LeftHandHintOnWeapon;

    PreviewIKHandler? IKHandler;

    protected override void OnEnable()
    {
        IKHandler = Stage.Find<PreviewIKHandler>();
        IKHandler?.DoIKAnimation = true;
    }

    protected override void OnFrame()
    {
        if (!IKHandler.Exists())
            return;
        IKHandler.leftIKHandTarget.Position = Transform.Position;
        if (LeftHandHintOnWeapon is not null)
            IKHandler.leftIKHandHint?.Position = LeftHandHintOnWeapon.Position;
    }

    protected override void OnDisable() => IKHandler?.DoIKAnimation = false;
}
