using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Npc;

/// <summary>The five stars that show how badly the police want the player.</summary>
static class WantedStars
{
    public static void AddTo(Scene scene, FactionsManager factions)
    {
        Widget[] stars = [.. Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 24))];
        var view = new CurrentRelationsView
        {
            m_RelationManager = factions.m_RelationManager,
            m_NormalColor = new PaletteColor(Theme.Muted.Color.WithAlpha(0.3f)),

            // A star lights below its threshold, so each stands a hair above a whole star's worth.
            m_RelationViews = [.. stars.Select((star, i) =>
                new CurrentRelationsView.RelationImage(star.Picture, 0.01f - (i + 1) * PlayerRelations.OneStarWeight,
                    Theme.Amber))],
        };
        GameCanvas.Of(scene).StarsSlot.Containing(stars).With(view)
            .With(new GameEventListener { Event = factions.m_RelationChangeEvent!, Response = view.UpdateValues });
    }
}
