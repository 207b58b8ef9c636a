namespace HcUtils;

/// <summary>A skin family that tells its subscribers the index of each skin that becomes active.</summary>
public interface ISkinController
{
    void Subscribe(Action<int> action);

    void Unsubscribe(Action<int> action);

    void InvokeSkinActivated(int ind);

    int GetSkinInd();
}

public interface ISkinSettable
{
    void SetSkin(int ind);
}

/// <summary>Keeps a character in the active skin of the family that a subclass names.</summary>
public abstract class CharacterSkinSetter : SceneComponent
{
    public SceneComponent? skin;

    ISkinSettable? skinSettable;
    ISkinController? skinController;

    protected virtual Controller? controller => null;

    protected override void OnStarted()
    {
        if (controller is not ISkinController family || skin is not ISkinSettable character)
            return;
        (skinController, skinSettable) = (family, character);
        character.SetSkin(family.GetSkinInd());
        family.Subscribe(character.SetSkin);
    }

    protected override void OnDestroyed()
    {
        if (skinSettable is not null)
            skinController?.Unsubscribe(skinSettable.SetSkin);
    }
}
