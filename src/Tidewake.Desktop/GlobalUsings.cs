global using System.Numerics;
global using Tidewake.Engine.Core;
global using Tidewake.Engine.Rendering;
global using Tidewake.Engine.Sound;
global using Tidewake.Engine.UI;
