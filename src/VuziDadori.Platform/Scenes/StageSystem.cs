namespace VuziDadori.Platform.Scenes;

/// <summary>Work done for many components at once, such as contacts or agents. A stage makes one on first use.</summary>
public abstract class StageSystem
{
    public Stage Stage { get; internal set; } = null!;

    /// <summary>Runs after input and before the frame hooks.</summary>
    protected internal virtual void StepContacts() { }

    /// <summary>Runs after the routines and before the after-frame hooks.</summary>
    protected internal virtual void StepMotion() { }
}
