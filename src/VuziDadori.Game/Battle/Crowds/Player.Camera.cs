namespace VuziDadori.Game.Battle.Crowds;

// The camera backs away a step for every ten soldiers, and comes in again by the same steps.
public partial class Player
{
    const int CameraStepEvery = 10,
        CameraRisesUpTo = 140;
    static readonly Vector3 CameraStep = new(0, 4, -4);

    public Vector3 camOffset;

    /// <summary>The crowd size at which the camera next rises.</summary>
    public int popToReach = CameraStepEvery;

    public override void PopulationCounterAdd(int value)
    {
        base.PopulationCounterAdd(value);
        if (populationCount >= popToReach && populationCount <= CameraRisesUpTo)
            StepCamera(1);
    }

    public override void PopulationCounterSub()
    {
        base.PopulationCounterSub();
        if (populationCount < popToReach - CameraStepEvery)
            StepCamera(-1);
    }

    public override void ClearSoldiers()
    {
        base.ClearSoldiers();
        camOffset = Vector3.Zero;
    }

    void StepCamera(int steps)
    {
        popToReach += steps * CameraStepEvery;
        camOffset += steps * CameraStep;
    }
}
