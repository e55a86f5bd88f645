global using System.Text.Json;
global using Tidewake.Engine.Core;
