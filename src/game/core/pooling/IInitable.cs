namespace Game.Core.Pooling;

/// <summary>A component on the root of a pooled object that wants to know when the object is taken and given back.</summary>
public interface IInitable
{
    /// <summary>After the copy was taken and activated.</summary>
    void Init();

    /// <summary>After the copy was deactivated on its way back.</summary>
    void DeInit();
}
