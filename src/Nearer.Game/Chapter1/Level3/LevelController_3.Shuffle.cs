using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter1.Level3;

public sealed partial class LevelController_3
{
    // Lifted cups clear the row by three units; lowered ones stand on the row (the camera is centred at 0).
    private CupShuffle? _shuffle;

    private CupShuffle Shuffle => _shuffle ??= new CupShuffle(() => MagicCaps, liftedY: 4, loweredY: 1);

    public IEnumerator CapsMovementHandle(float movetime, int changetime) => Shuffle.Shuffle(movetime, changetime, World.Random);

    public IEnumerator ExChangeProcess(int cap1id, int cap2id, float movetime) => Shuffle.Swap(cap1id, cap2id, movetime);

    public void Exchange(int cap1id, int cap2id, float movetime) => Shuffle.Exchange(cap1id, cap2id, movetime);

    public void GoUp(int capid, float movetime) => Shuffle.GoUp(capid, movetime);

    public void GoDown(int capid, float movetime) => Shuffle.GoDown(capid, movetime);

    /// <summary>A joke advert, after a while; the advert itself decides how it looks and when it goes.</summary>
    public IEnumerator PopUpObj(string obj, float delay)
    {
        yield return new WaitForSeconds(delay);
        MySEController._instance.PlaySE(MySEController.AudioKey.Level3_Xunlei, false);
        World.Service<ContentScenes>().Instantiate(World, obj);
    }

    public void OpenCap(int capid) => StartCoroutine(OpenCapHandle(capid));

    public IEnumerator OpenCapHandle(int capid) => Shuffle.Open(capid);
}
