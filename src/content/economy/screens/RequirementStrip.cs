using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>What stands in the place of a buy button while an item is locked.</summary>
static class RequirementStrip
{
    public static Widget Create(float width)
    {
        var panel = new ShopInfoRequirementPanel { m_AnimationSpeed = 7 };
        var strip = Row(8,
                Icon(Icons.Lock, 24, Theme.Danger),
                Demand("NeedsVip", panel.JumpToVIP).As(out panel.m_VIPText).Keep(out var vip),
                Value("+").Tinted(Theme.Muted).Keep(out var separator),
                Demand("NeedsLevel", panel.JumpToExp).As(out panel.m_LvlText).Keep(out var level))
            .Sized(width, 56).Padded(12, 0).Filled(Theme.Solid).Raised(12).At(Anchor.Centre)
            .With(new UiGroup { Alpha = 0, BlocksPointer = false }).As(out panel.m_CanvasPanel);
        (panel.m_Panel, panel.m_VIPObject, panel.m_SeparatorObject, panel.m_LvlObject) = (strip, vip, separator, level);
        return new Widget("Requirements").Sized(width, 56).Containing(strip).With(panel);
    }

    static Widget Demand(string name, Action meet) =>
        ValueButton(name, primary: false).Padded(8, 0).Tall(40).Grow().OnClick(meet);
}
