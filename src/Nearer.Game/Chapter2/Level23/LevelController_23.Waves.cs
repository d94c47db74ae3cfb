/*
 * Plays the night scene as coroutines. SharedStart sends out four waves of notes, and both
 * SuccessMainHandle and FailMainHandle run it to its end before staging their own finish.
 * CreateMelody spawns one wave and returns only when all its notes have been touched, so the
 * player sets the pace. The spawned notes collect in Melodies, which Update counts to brighten the
 * outline and both endings clear from view.
 */
using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level23;

// The four waves of notes, and the two ways the night ends.
public sealed partial class LevelController_23
{
    private IEnumerator SharedStart()
    {
        MyColorTo(Boy_Work, Color.Clear, 1f);
        MyColorTo(Boy_Watch, Color.White, 1f);
        // Registered before the first wave so that the very first touch is heard.
        MyEventManager.StartListening("MelodyClicked", OnMelodyClikced);
        yield return CreateMelody(1);
        yield return new WaitForSeconds(1f);
        yield return CreateMelody(2);
        yield return new WaitForSeconds(1f);
        yield return CreateMelody(3);
        yield return new WaitForSeconds(1f);
        // 1 + 2 + 3 + 3 gives nine notes, the default of NumOfMelody; the two must change together
        // for the outline to reach its full alpha.
        yield return CreateMelody(3);
        yield return new WaitForSeconds(3f);
    }

    public IEnumerator SuccessMainHandle()
    {
        yield return SharedStart();
        foreach (var note in Melodies)
            note.DoColor(Color.Clear, 1f);
        GirlOutLine?.DoColor(Color.Clear, 3f);
        Girl?.DoColor(Color.White, 3f);
        yield return new WaitForSeconds(3f);
        mainflow?.ExecuteBlock("SucessBlock2");
    }

    public IEnumerator FailMainHandle()
    {
        yield return SharedStart();
        Girl?.DoColor(Color.White, 3f);
        yield return new WaitForSeconds(2f);
        IsUpdateGirlOutLine = false;
        // Her three-second fade is only two seconds in, so it is stopped before she is hidden.
        Girl?.KillTweens();
        Girl?.SetActive(false);
        GirlOutLine?.SetActive(false);
        foreach (var note in Melodies)
            note.SetActive(false);
        MySetWhiteColor(Boy_Watch);
        MySetNoColor(Boy_Enjoy);
        StopSceneMusic();
        yield return new WaitForSeconds(2f);
        mainflow?.ExecuteBlock("FailBlock2");
    }

    public IEnumerator CreateMelody(int num)
    {
        // Note i rests at position i, so a wave of three needs three positions; with fewer the
        // wave is skipped after one frame.
        if (MelodiesEndPoss.Length < num)
        {
            World.Log.Error("音符移动结束位置不够多");
            yield return null;
            yield break;
        }
        var wave = new List<MelodyController_23>();
        for (var i = 0; i < num; i++)
        {
            var template = Melodies_Original[World.Random.Range(0, Melodies_Original.Length)];
            var go = World.Service<ContentScenes>().Instantiate(World, template);
            // Numbered in the order they come, so each can be told apart.
            go.Name = $"Melody{Melodies.Count + 1}";
            var note = go.GetComponent<MelodyController_23>() ?? go.AddComponent<MelodyController_23>();
            note.levelcontroll = this;
            if (MelodiesStartPos is not null)
                go.Transform.Position = MelodiesStartPos.Transform.Position;
            var end = MelodiesEndPoss[i].Transform.Position;
            // Distance over speed keeps the pace constant: 3 units at 1.5 take 2 seconds. The
            // start position has to be set first, and the note accepts a touch only once
            // StartClick runs on arrival.
            go.DoMove(end, System.Numerics.Vector3.Distance(go.Transform.Position, end) / note.melodyspeed)
                .SetEase(Ease.Linear)
                .OnComplete(note.StartClick);
            wave.Add(note);
            Melodies.Add(go);
        }
        while (!wave.All(n => n.IsClicked))
            yield return new WaitForEndOfFrame();
    }
}
