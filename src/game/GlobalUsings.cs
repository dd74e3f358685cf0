global using System.Numerics;
global using Korvane.Engine;
global using Korvane.Engine.Particles;
global using Korvane.Engine.Physics;
global using Korvane.Engine.Rendering;
global using Korvane.Platform;
global using Korvane.Engine.Audio;
global using Korvane.Engine.Tweening;
