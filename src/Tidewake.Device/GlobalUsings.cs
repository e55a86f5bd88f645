global using Tidewake.Engine.Core;
