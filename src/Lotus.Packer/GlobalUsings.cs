global using Lotus.Engine;
global using Lotus.Engine.Assets;
global using Lotus.Engine.Mathematics;
global using Lotus.Packer.Packing;
