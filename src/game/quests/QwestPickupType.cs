/*
 * Tells quest items apart, so that listeners of PickedQwestItemEvent can react to the kind taken.
 */
namespace Game.Quests;

/// <summary>The kinds of quest item.</summary>
public enum QwestPickupType
{
    Phone,
    Drug,
    Alcohol,
    Ball,
    Book,
    CameraItem,
    Case,
    Cigars,
    CrossItem,
    DocumentsFolder,
    Dynamics,
    FlashCard,
    Hamster,
    KeyCard,
    Nipple,
    Note_book,
    Paper,
}
