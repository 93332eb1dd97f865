/*
 * Gives poker code the scene's card places through a static Instance, set on creation; reading it
 * before that throws.
 */
namespace Game.Casino.Poker;

/// <summary>The five places where cards lie.</summary>
public sealed class CardTable : Component
{
    static CardTable? instance;

    public InteractableCard[] cards = [];

    public static CardTable Instance => instance.OrNull() ?? throw new InvalidOperationException("CardTable is not initialized");

    protected override void OnCreate() => instance = this;
}
