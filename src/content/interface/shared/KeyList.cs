/*
 * Lays out the key bindings as three titled cards in two columns. Create holds the data, each
 * entry an action and its keys; Group makes a card of a list, Binding a row of an entry, and Cap a
 * key cap of each key. An entry's second string lists one or more keys with '|' between them.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Shared;

/// <summary>The list of keys on the settings' controls tab.</summary>
static class KeyList
{
    /// <summary>Keys that have a name to translate; the others are written as on the keyboard.</summary>
    static readonly string[] NamedKeys = ["Mouse", "Left click", "Right click", "Space"];

    public static Widget Create() => Row(8,
        Column(8,
            Group("On foot",
                ("Move", "W|A|S|D"), ("Look around", "Mouse"), ("Sprint", "Shift"), ("Jump", "Space"), ("Crouch", "C"),
                ("Walk", "Caps Lock"), ("Attack", "Left click"), ("Aim", "Right click"), ("Shoot the rope", "Q"),
                ("Super kick", "E"), ("Fly or land", "V"), ("Draw a weapon", "1–7"), ("Use a health kit", "H"),
                ("Put on armour", "B"))).Grow(),
        Column(8,
            Group("Everywhere",
                ("Get in, get out, use", "F"), ("Choose a weapon", "Tab"), ("Map", "M"), ("Menu, back", "Esc"),
                ("Free the mouse", "Alt"), ("Answer, decline a call", "Y|N"), ("Take a gift", "G")),
            Group("In a vehicle",
                ("Drive and steer", "W|A|S|D"), ("Fire", "Left click|Right click"), ("Lean, or aircraft throttle", "Shift|Ctrl"),
                ("Helicopter up and down", "Space|Ctrl"), ("Turn a mech", "Q|E"), ("Transform", "T"),
                ("Radio station", ",|."))).Grow())
        .Aligned(Placement.Start);

    static Widget Group(string title, params (string Action, string Keys)[] bindings) =>
        Card([Text(title, 17).Bold().Tinted(Theme.Amber), .. bindings.Select(Binding)]).Padded(24, 16)
            .Set<StackLayout>(column => column.Gap = 5);

    /// <summary>
    /// Splits the keys at '|', so "Space|Ctrl" gives two caps after the action and "1–7" gives one.
    /// </summary>
    static Widget Binding((string Action, string Keys) binding) =>
        Row(4, [Text(binding.Action, 16).Grow(), .. binding.Keys.Split('|').Select(Cap)]);

    static Widget Cap(string key)
    {
        var cap = KeyCap(key, 13);
        // The match is exact and minds case, so a new key to translate must be spelt in NamedKeys
        // just as in Create.
        if (NamedKeys.Contains(key))
            cap.Label.Object.Add(new LocalizedText());
        return cap;
    }
}
