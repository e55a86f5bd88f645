global using Tidewake.Desktop;
global using Tidewake.Engine.Core;
