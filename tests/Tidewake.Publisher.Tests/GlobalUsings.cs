global using Microsoft.AspNetCore.Http;
global using Tidewake.Engine.Core;
global using Tidewake.Game.Assets;
global using Tidewake.Game.Core;
global using Tidewake.Server.Content;
global using Tidewake.Testing;
