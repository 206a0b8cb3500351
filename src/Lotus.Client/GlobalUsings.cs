global using System.Diagnostics.CodeAnalysis;
global using Lotus.Client.Assets;
global using Lotus.Client.Core;
global using Lotus.Client.Net;
global using Lotus.Client.Services;
global using Lotus.Client.Tables;
global using Lotus.Engine.Assets;
