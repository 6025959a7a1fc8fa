/*
 * Checks the animated companions shown in the hangar: when a portrait rebuilds its figure, and
 * which poses it takes. Each test puts a companion in the active scene and reads its Animator,
 * whose states change only as frames pass.
 */
using Skycoil.Content.Hangar;
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Tests.Dragon.Hangar;

public sealed class CompanionTests : HangarTest
{
    [Fact]
    public void A_companion_is_rebuilt_only_for_another_head()
    {
        var card = Card(DragonPartType.Head, 1);
        var portrait = Scenes.Active.Add(Companions.Portrait(card, height: 100f).SceneObject);
        var first = portrait.GetInChildren<Animator>();

        card.Refresh();
        Assert.Same(first, portrait.GetInChildren<Animator>());
        // The range covers heads 2 to 17. Assert.Single makes sure that the former pilot is gone
        // and not merely joined by the new one.
        foreach (var head in Enumerable.Range(2, 16))
        {
            card.SetData(DragonPartType.Head, head);
            Assert.Equal($"Pilot {head}", Assert.Single(portrait.GetAllInChildren<Animator>()).SceneObject.Name);
        }
    }

    [Fact]
    public void A_popup_shown_again_has_its_companion_in_the_same_mood()
    {
        var speaker = Scenes.Active.Add(Companions.AfterFall().SceneObject);
        // Switching the object off and on stands for closing and reopening the popup, which must
        // not return the animator to another state.
        speaker.Active = false;
        speaker.Active = true;
        Frames();
        Assert.Equal("Droop", speaker.GetInChildren<Animator>()!.CurrentState().Name);
    }

    [Fact]
    public void A_cheer_waits_its_delay_ignores_a_second_and_ends_in_the_normal_pose()
    {
        var portrait = Companions.Portrait(Card(DragonPartType.Head, 1), height: 100f);
        var cheer = Scenes.Active.Add(portrait.SceneObject).Add(Companions.Cheering(portrait));
        var animator = portrait.SceneObject.GetInChildren<Animator>()!;
        string Pose() => string.Join(' ', Enumerable.Range(0, 4).Select(layer => animator.CurrentState(layer).Name));

        // The cheer should run from 0.5 to 1.5 seconds. At 0.4 all four layers are still normal,
        // and at 1.2 they cheer. The second call is ignored, or its 5 seconds would still be
        // running at 2.2.
        cheer.Delay = 0.5f;
        cheer.PlayAnimation(1f);
        Seconds(0.4);
        Assert.Equal("Normal Normal Normal Normal", Pose());
        Seconds(0.8);
        Assert.Equal("Hop Cheer Happy Pant", Pose());
        cheer.PlayAnimation(5f);
        Seconds(1);
        Assert.Equal("Normal Normal Normal Normal", Pose());
    }
}
