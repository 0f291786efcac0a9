namespace Seabrook.Engine;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    FixedStep,
    Frame,
    EndOfFrame,
}
