namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Makes a flame dance.</summary>
sealed class Flicker : Behaviour
{
    protected override void OnFrame()
    {
        // Its place sets its phase, so that no two fires keep time.
        float beat = (float)(Time.Now % 3600) * 7 + Node.Position.X + 2 * Node.Position.Z;
        float leap = 0.12f * MathF.Sin(beat) + 0.07f * MathF.Sin(2.3f * beat);
        Node.LocalScale = new Vector3(1 - leap / 2, 1 + leap, 1 - leap / 2);
        Node.Yaw = beat * 12;
    }
}
