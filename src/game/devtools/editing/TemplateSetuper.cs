namespace Game.Devtools.Editing;

/// <summary>Stands a copy of a template on each of some holders, to see how they will look when filled.</summary>
public sealed class TemplateSetuper : Component
{
    [InspectorButton(nameof(SetMeUp))] public bool SetUp;
    [InspectorButton(nameof(DeleteLastCreated))] public bool Clear;
    [InspectorButton(nameof(DeleteAllCreated))] public bool ClearAllCreated;
    [InspectorButton(nameof(ActivateHolder))] public bool TogleEnableDisableHolders;

    /// <summary>For the holders that have no respawner with a template of its own.</summary>
    [Separator("What goes where")]
    public Template? Template;

    public List<Transform> Holders = [];

    [ShowOnly] public bool holdersEnabled = true;
    [ShowOnly] public List<SceneObject> lastCreated = [];

    public void SetMeUp()
    {
        lastCreated.Clear();
        foreach (var holder in Holders)
        {
            if ((holder.Get<ObjectRespawner>()?.ObjectPrefab ?? Template) is { } template)
                lastCreated.Add(template.Instantiate(holder.Position, holder.Rotation, holder));
        }
    }

    public void DeleteLastCreated()
    {
        lastCreated.ForEach(copy => copy.Destroy());
        lastCreated.Clear();
    }

    public void DeleteAllCreated()
    {
        lastCreated.Clear();
        foreach (var child in Holders.SelectMany(holder => holder.Children))
            child.Object.Destroy();
    }

    public void ActivateHolder()
    {
        holdersEnabled = !holdersEnabled;
        Holders.ForEach(holder => holder.Object.Active = holdersEnabled);
    }
}
