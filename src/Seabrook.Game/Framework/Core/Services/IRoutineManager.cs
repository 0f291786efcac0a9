using System.Collections;

namespace Vexlor;

/// <summary>Runs routines for plain objects, which have no scene object of their own.</summary>
public interface IRoutineManager
{
    Routine StartRoutine(IEnumerator routine);

    void Stop(Routine? handle);

    void Stop(IEnumerator routine);
}
