using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Engine.Objects;

public static class Liveness
{
    extension([NotNullWhen(true)] IDestructible? thing)
    {
        /// <summary>Neither null nor destroyed. An object that is back in its pool is still alive.</summary>
        public bool IsAlive => thing is { IsDestroyed: false };
    }
}
