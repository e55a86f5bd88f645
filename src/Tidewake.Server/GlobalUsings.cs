global using Client;
global using Google.Protobuf;
global using Tidewake.Protocol;
global using Tidewake.Server.Core;
global using Tidewake.Server.Players;
global using Tidewake.Server.Ships;
global using Tidewake.Server.SignIn;
global using Tidewake.Sheets;
