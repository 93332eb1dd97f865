namespace Game.Core.Pooling;

/// <summary>Told which pooled object is about to go back.</summary>
public delegate void PoolEvent(SceneObject poolingObject);
