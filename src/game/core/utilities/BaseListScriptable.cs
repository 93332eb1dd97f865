namespace Game.Core.Utilities;

/// <summary>An authored list that is shared by everything that reads it, and outlives scenes with its run-time changes.</summary>
public class BaseListScriptable<T>
{
    public List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];

    public void Add(T obj) => m_Details.Add(obj);

    public void Clear() => m_Details.Clear();
}
