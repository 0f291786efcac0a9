using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Engine;

/// <summary>For references that may outlive what they point at.</summary>
public static class Lifetimes
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>The target, or null once it is destroyed, so that <c>?.</c> can be used on it.</summary>
    public static T? OrNull<T>(this T? target)
        where T : class, IDestroyable => target.IsAlive() ? target : null;

    /// <summary>Ends a subscription when the node is destroyed.</summary>
    public static IDisposable BindTo(this IDisposable subscription, Node node)
    {
        if (node.IsDestroyed)
            subscription.Dispose();
        else
            node.Destroyed += subscription.Dispose;
        return subscription;
    }

    public static IDisposable BindTo(this IDisposable subscription, Behaviour behaviour) => subscription.BindTo(behaviour.Node);
}
