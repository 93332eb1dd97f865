/*
 * Adds steps to Playtest for opening developer scenes and for working panels by the text they
 * draw. ClickOnGui finds each control through PlaceOnGui and clicks its centre.
 */
using Content.Scenes;

namespace Playtests.Devtools;

/// <summary>Running as a development build, and working immediate-mode panels with the pointer.</summary>
static class DeveloperSteps
{
    extension(Playtest game)
    {
        public void StartDevelopmentBuild()
        {
            App.IsDevelopment = true;
            SceneList.RegisterAll();
        }

        public void OpenDeveloperScene(string name)
        {
            game.StartDevelopmentBuild();
            game.Load(name);
            game.Wait(0.3f);
        }

        // Accepts any text containing the words, in the same case, whereas PlaceOnGui wants the
        // whole text: "FOV" is not found there inside a longer label.
        public bool SeesOnGui(string text) => Gui.Texts.Any(shown => shown.Text.Contains(text, StringComparison.Ordinal));

        public Vector2 PlaceOnGui(string text)
        {
            // When several controls share a text, the first one drawn is taken.
            var places = Gui.Texts.Where(shown => shown.Text == text).Select(shown => shown.Centre).ToList();
            Assert.True(places.Count > 0,
                $"\"{text}\" is on no panel: {string.Join(" | ", Gui.Texts.Select(shown => shown.Text))}");
            return places[0];
        }

        /// <summary>Frees the pointer if need be, and clicks the controls in turn.</summary>
        public void ClickOnGui(params string[] texts)
        {
            foreach (string text in texts)
            {
                // Checked before each click, since the previous one may have captured the mouse,
                // as choosing FPS does. The place is also looked up only then, so a click can
                // reveal the next control.
                if (Mouse.Captured)
                    game.Press(Key.Escape);
                game.ClickAt(game.PlaceOnGui(text));
            }
        }

        public void RightClickOn(Vector3 point)
        {
            game.PointAt(Camera.Main.WorldToScreen(point).XY);
            game.Press(MouseButton.Right);
        }
    }
}
