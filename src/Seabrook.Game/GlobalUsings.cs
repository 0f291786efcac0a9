global using R3;
global using Seabrook.Engine;
global using Seabrook.Game.Board;
global using Seabrook.Game.Pieces;
global using System.Numerics;
global using Seabrook.Game.Framework;
global using Seabrook.Game.Meta;
global using Seabrook.Game.Server;
