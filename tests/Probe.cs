/*
 * Gives tests a script to hang on an object. Hooks that matter by their order go through Note into
 * the caller's list, which several probes can share to show the order between them. The two hooks
 * that run repeatedly call an optional action instead, so they do not flood the list, and do
 * nothing when it is null.
 */
namespace Kestrova.Tests;

/// <summary>A script that writes down which of its hooks run, and opens the protected operations to a test.</summary>
sealed class Probe(List<string> heard, string name = "") : Script
{
    public Action? EachFrame { get; init; }

    public Action? EachStep { get; init; }

    public void Run(Func<Sequence> sequence) => Start(sequence);

    public void End(Func<Sequence> sequence) => Stop(sequence);

    public void Later(float seconds, Action call) => After(seconds, call);

    public void Greet(string who) => Note("greets " + who);

    protected override void Created() => Note("created");

    protected override void SwitchedOn() => Note("on");

    protected override void SwitchedOff() => Note("off");

    protected override void Destroyed() => Note("destroyed");

    protected override void FirstFrame() => Note("first");

    protected override void EveryFrame() => EachFrame?.Invoke();

    protected override void PhysicsStep() => EachStep?.Invoke();

    protected override void Pressed() => Note("pressed");

    protected override void Released() => Note("released");

    protected override void Tapped() => Note("tapped");

    protected override void OverlapBegan(Collider other) => Note("meets " + other.Owner.Name);

    protected override void OverlapEnded(Collider other) => Note("leaves " + other.Owner.Name);

    /// <summary>
    /// Trim removes the leading space of a nameless probe: "created" without a name, "a created"
    /// for one called a.
    /// </summary>
    void Note(string what) => heard.Add($"{name} {what}".Trim());
}
