/*
 * Fills the leaderboard list from a pool of reusable row objects. CreateItemsAndSetLocalUser hides
 * the pool and requests the data; the reply starts FillRows, which takes a row from FreeRow at
 * each interval and writes the player's own line through SetLocal. A row's active flag is what
 * marks it as in use, so hiding rows is also how they return to the pool.
 */
using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Online.Web;

public sealed partial class LeaderboardViewController
{
    /// <summary>Seconds between rows as they appear.</summary>
    public const float RowInterval = 0.05f;

    /// <summary>Hides every row and fills the list afresh from the board, a row at a time, with the player's own line.</summary>
    public void CreateItemsAndSetLocalUser()
    {
        // Stopped before the rows are hidden, or a fill still running would go on showing old
        // entries among the new.
        StopRoutine(filling);
        foreach (var row in listLeaderboardItemControl)
            row.Object.SetActive(false);
        Manager?.GetPlayerLeaderboardData(rows =>
        {
            // The reply can come after the view was closed or destroyed, and then no fill is
            // started.
            if (!IsDestroyed && Object.ActiveInHierarchy)
                filling = StartRoutine(FillRows(rows));
        });
    }

    private Routine? filling;

    private IEnumerator FillRows(List<PlayerLeaderboardData> rows)
    {
        var max = Manager?.MaxUser ?? -1;
        // A limit of -1, also used when there is no manager, means no limit; with 30 rows and a
        // limit of 10, n is 10.
        var n = max == -1 ? rows.Count : Math.Min(rows.Count, max);
        var name = PrefKeys.PlayerName.Value;
        var found = false;
        for (var i = 0; i < n; i++)
        {
            yield return Wait.Seconds(RowInterval);
            var item = FreeRow();
            if (item is null)
                yield break;
            item.Object.SetActive(true);
            item.OnSetup(i + 1, rows[i]);
            if (rows[i].Name == name)
            {
                found = true;
                SetLocal((i + 1) + ". " + name, rows[i].Level);
            }
        }
        // Also reached when the player's row lies beyond the limit, so the line shows dashes for
        // the rank and the locally stored level.
        if (!found)
            SetLocal("--- " + name, PrefKeys.PlayerLevel.Value);
    }

    private void SetLocal(string name, int level)
    {
        if (localUsernameTxt is not null)
            localUsernameTxt.Value = name;
        if (localLevelTxt is not null)
            localLevelTxt.Value = "Level : " + level;
    }

    /// <summary>The first pooled row not in use, or a new one copied from the template.</summary>
    private LeaderboardItemController? FreeRow()
    {
        foreach (var row in listLeaderboardItemControl)
            if (!row.Object.ActiveSelf)
                return row;
        if (rowTemplate is null || contentTrans is null)
            return null;
        var copy = SceneObject.Instantiate(rowTemplate, contentTrans);
        copy.SetActive(false);
        var item = copy.GetComponent<LeaderboardItemController>();
        if (item is not null)
            listLeaderboardItemControl.Add(item);
        return item;
    }
}
