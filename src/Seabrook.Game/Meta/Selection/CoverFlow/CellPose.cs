namespace CoverFlow;

/// <summary>Where a cell stands on the screen, how it is turned and how large it is.</summary>
internal readonly record struct CellPose(Vector2 Position, float Angle, Vector2 Scale);
