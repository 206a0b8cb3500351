global using Lotus.Engine.Assets;
global using Lotus.Engine.Hosting;
global using Lotus.Engine.Input;
global using Lotus.Engine.Mathematics;
global using Lotus.Engine.Platform;
global using Lotus.Engine.Scenes;
global using Lotus.Engine.Timing;
