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
