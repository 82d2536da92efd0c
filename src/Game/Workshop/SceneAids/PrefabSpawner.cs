/*
 * Keeps the copies it makes on a stack, so that Despawn removes the newest first, and shows their
 * count after each change. CR_AutoSpawn adds copies at intervals once a caller runs it as a
 * routine.
 */
using System.Globalization;

/// <summary>Fills a scene with copies of an object, to see how many it can bear.</summary>
public sealed class PrefabSpawner : Component
{
    private const float DefaultInterval = 1f;

    public SceneObject? spawnTemplate;
    public Label? spawnCounter;
    public bool autoSpawn;
    public float spawnEverySeconds = DefaultInterval;

    private readonly Stack<SceneObject> spawned = [];

    public void Spawn()
    {
        if (spawnTemplate.Exists())
        {
            spawned.Push(spawnTemplate.Instantiate());
            ShowCount();
        }
    }

    public void Despawn()
    {
        if (spawned.TryPop(out SceneObject? last))
        {
            last.Destroy();
            ShowCount();
        }
    }

    public IEnumerator CR_AutoSpawn()
    {
        while (true)
        {
            // Checked on each round because the field is public and may change while the routine
            // runs.
            if (spawnEverySeconds <= 0f)
            {
                spawnEverySeconds = DefaultInterval;
            }

            yield return Wait.Seconds(spawnEverySeconds);
            // Read after the wait, so switching it off also cancels the copy due at the end of the
            // current interval.
            if (autoSpawn)
            {
                Spawn();
            }
        }
    }

    private void ShowCount() => spawnCounter?.Text = spawned.Count.ToString(CultureInfo.InvariantCulture);
}
