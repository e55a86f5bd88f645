global using System.Numerics;
global using Tidewake.Engine.Core;
global using Tidewake.Engine.Rendering;
