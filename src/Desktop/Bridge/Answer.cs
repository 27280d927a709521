namespace Kestrova.Desktop.Bridge;

/// <summary>How the bridge speaks to the game.</summary>
static class Answer
{
    /// <summary>Sends a message at the start of the next frame, if the running scene has the receiver.</summary>
    public static void Send(string receiver, string method, string text = "") =>
        Stage.Current.Post(() => Scene.TryFind(receiver)?.TrySend(method, text));
}
