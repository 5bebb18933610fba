namespace Ashvale.Engine.Physics;

/// <summary>Hears of a collider's overlaps. A handler may deactivate anything; what has gone is then no longer reported.</summary>
public interface IContactReceiver
{
    /// <summary>An overlap began. It begins anew when either collider is switched off and on, or changes layer.</summary>
    void OnContactEnter(Collider other) { }

    /// <summary>Each further physics step of the overlap.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>The overlap ended, also because the other collider went away.</summary>
    void OnContactExit(Collider other) { }
}

/// <summary>Which kinds of receiver do more than the interface's defaults, by kind.</summary>
internal static class ContactReceivers
{
    private static readonly Dictionary<Type, bool> Staying = [];

    public static bool HearStay(Type type)
    {
        if (!Staying.TryGetValue(type, out bool hears))
        {
            var map = type.GetInterfaceMap(typeof(IContactReceiver));
            int stay = Array.FindIndex(map.InterfaceMethods, method => method.Name == nameof(IContactReceiver.OnContactStay));
            Staying[type] = hears = map.TargetMethods[stay].DeclaringType != typeof(IContactReceiver);
        }

        return hears;
    }
}
