global using System.Diagnostics;
global using Lotus.Benchmarks.Staging;
global using Lotus.Engine;
global using Lotus.Engine.Timing;
global using Lotus.Journeys.Support;
