global using Lotus.Realm.Tests.Support;
