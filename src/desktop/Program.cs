/*
 * Opens the window before the app starts, then loads the first scene and runs the loop.
 */
using Content.Scenes;
using Desktop.Window;

SceneList.BeginWarmUp();
using var window = new GameWindow();
App.SystemLanguage = UserLanguage.Find();
App.Start(App.UserFolder("port-meridian"), seed: Environment.TickCount);
SceneList.RegisterAll();
Stage.Load(SceneList.First);
new WindowLoop(window).Run();
