global using Lotus.Protocol;
global using static Lotus.Protocol.RequestId;
global using static Lotus.Protocol.VLPacketID;
global using Lotus.Realm.Core;
global using Lotus.Realm.Data;
global using Lotus.Realm.Network;
global using Lotus.Realm.Rules;
global using Microsoft.Extensions.Logging;
