namespace Glyphfall.Game.Gameplay;

/// <summary>One rigid body of a letter.</summary>
public sealed class GameLetterElement(Body body, Collider collider, Renderer sprite)
    : Component, IInteractable, ITriggerListener
{
    private static readonly RunLocal<Action<GameLetterElement>?> FloorHandlers = new();

    /// <summary>Any element has dropped into a floor. It is still active and falling when this is raised.</summary>
    public static event Action<GameLetterElement> FloorCollided
    {
        add => FloorHandlers.Value += value;
        remove => FloorHandlers.Value -= value;
    }

    public Body Body { get; private set; } = body;

    public Collider Collider { get; } = collider;

    public Renderer Sprite { get; } = sprite;

    public bool IsInteract { get; set; }

    /// <summary>Takes the body of the element's own object.</summary>
    public void InitBody() => Body = SceneObject.Get<Body>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Find<FloorTrigger>() is not null)
        {
            FloorHandlers.Value?.Invoke(this);
            Body.Type = BodyType.Static;
            SceneObject.SetActive(false);
        }
    }
}
