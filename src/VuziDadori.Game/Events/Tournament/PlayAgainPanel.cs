/*
 * Pulls the event's name, score and posting state from the tournament flow in its after-frame
 * hook, so the flow needn't notify the panel when any of them changes.
 */
using VuziDadori.Game.Battle.Hud;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The panel after a match. It shows the running total, and whether the leaderboard has it yet.</summary>
public sealed class PlayAgainPanel : ParentMono
{
    public required Label nameText;
    public required Label totalText;
    public required Label statusText;

    protected override void OnAfterFrame()
    {
        var flow = CB_GameManager.Instance;
        (nameText.Text, totalText.Text) = (flow.Event.eventName, Numerals.Of(flow.Event.score));
        // The first matching arm wins, so the order ranks the messages: with WasTooLate and
        // isUpdated both true, the player reads that the event has ended.
        statusText.Text = flow switch
        {
            { Event.HasBoard: false } => "These stars count on no leaderboard.",
            { WasTooLate: true } => "The event has ended, so the latest stars don't count.",
            { isUpdated: true } => "Your stars are on the leaderboard.",
            { IsPosting: true } => "Sending your stars...",
            _ => "Not sent yet. We'll try again when you leave.",
        };
    }
}
