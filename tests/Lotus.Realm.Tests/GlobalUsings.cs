global using Lotus.Realm.Core;
global using Lotus.Realm.Features;
global using Lotus.Realm.Tests.Support;
