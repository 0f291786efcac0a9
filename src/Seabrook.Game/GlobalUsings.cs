global using R3;
global using Seabrook.Engine;
global using Seabrook.Game.Board;
global using Seabrook.Game.Pieces;
global using System.Numerics;
