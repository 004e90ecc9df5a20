namespace Emberwatch.Tests.Support;

/// <summary>A component that does nothing: an owner of routines, a client of switches.</summary>
internal sealed class Blank : Component;
