global using System.Numerics;
global using Korvane.Engine;
