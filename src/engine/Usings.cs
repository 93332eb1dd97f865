global using Engine.Graphics;
global using Engine.Input;
global using Engine.Maths;
global using Engine.Platform;
global using Engine.Scenes;
global using Engine.Storage;
