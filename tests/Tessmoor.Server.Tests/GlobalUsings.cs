global using Tessmoor.Rooms.Data;
global using Tessmoor.Server.Tests.Support;
global using static Tessmoor.Server.Tests.Support.PlayerVerbs;
global using Tessmoor.Shared.Protocol;
global using static Tessmoor.Shared.Protocol.ECommandType;
global using Tessmoor.Shared.Protocol.Lobby;
global using Tessmoor.Shared.Protocol.Shop;
global using Tessmoor.Testing;
