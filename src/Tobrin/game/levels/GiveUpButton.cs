/*
 * Each click opens a yes/no window and waits for its answer; only a true one reaches GameManager
 * as a loss.
 */
using QuillonTools.Services;

namespace Tobrin;

/// <summary>Loses the level, after asking.</summary>
public class GiveUpButton : SceneComponent
{
    public required Button button;
    public required string question;

    protected override void OnCreated() => button.onClick.AddListener(() => GivingUp().Detach());

    async Task GivingUp()
    {
        if (await YesNoWindow.Show(question, template: null))
            GameManager.instance.DoLose();
    }
}
