global using System.Numerics;
global using Tidewake.Engine.Collisions;
global using Tidewake.Engine.Core;
global using Tidewake.Engine.Inputs;
global using Tidewake.Engine.Motion;
global using Tidewake.Engine.Particles;
global using Tidewake.Engine.Rendering;
global using Tidewake.Engine.UI;
