global using System.Numerics;
global using R3;
global using Seabrook.Engine;
