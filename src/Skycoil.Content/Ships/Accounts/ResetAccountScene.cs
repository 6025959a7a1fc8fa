/*
 * Sets up a scene that asks whether to delete the player and reports the result. The delete button
 * starts a device login, and ReportAsync waits for either its refusal or a new Deletion task from
 * the backend. The result replaces the question in the dialog.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Online;
using Z3R;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>Deletes this machine's player of the ship game. Nothing logs in until the question is answered.</summary>
public static class ResetAccountScene
{
    private const float WarningSize = 200f;

    public static SceneRecipe Recipe => new("ResetAccountScene", Build);

    private static void Build(Scene scene)
    {
        scene.Add(BackendSetUp.Build());
        var backend = scene.Add(new ResetPlayFab());
        var dialog = Dialog("Reset", title: Term("Account/Reset"),
            Icon("warning", WarningSize),
            Body(Term("Account/DeleteQuestion")).As(out var message),
            Row(
                Button(Term("Common/Quit"), onClick: App.Quit),
                Button(Term("Account/Delete"), Tone.Danger, icon: "trash").As(out var delete)));
        scene.Add(Layer("Reset", CanvasLayer.Dialogs, Backdrop("title/sky"), dialog));

        var login = scene.Add(new PFLoginWithDevice { m_Login = delete, m_AutoLoginOnStart = false });
        delete.Clicked.Wire(() => ReportAsync().Forget());

        async Task ReportAsync()
        {
            // The earlier task is remembered so that a second try waits for its own deletion and
            // doesn't read the result of the last one.
            var (earlier, refused) = (backend.Deletion, false);
            delete.Interactable = false;
            // Each click adds a handler that sets its own local flag, so the one from the click
            // before is removed first.
            login.Refused.RemoveAll();
            login.Refused.Add(_ => refused = true);
            await Wait.Until(() => refused || backend.Deletion != earlier);

            // After a refusal no new deletion was seen, so the task isn't awaited. The button then
            // comes back for another try, and after a success it stays hidden.
            var deleted = !refused && await backend.Deletion!;
            message.Localize(deleted ? "Account/Deleted" : "Account/DeleteFailed");
            (delete.SceneObject.Active, delete.Interactable) = (!deleted, true);
        }
    }
}
