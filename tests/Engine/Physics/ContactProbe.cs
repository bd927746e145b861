/*
 * Notes collision and trigger callbacks as words in the order they arrive, so that a test can
 * compare whole sequences, and lets it react through Met.
 */
namespace Glyphfall.Tests.Engine;

internal sealed class ContactProbe : Component, ICollisionListener, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public Action<Collider>? Met { get; set; }

    public void OnCollisionStart(Contact contact) => Meet("start", contact.Other);

    public void OnCollisionEnd(Contact contact) => Heard.Add("end");

    public void OnTriggerEnter(Collider other) => Meet("enter", other);

    public void OnTriggerExit(Collider other) => Heard.Add("exit");

    private void Meet(string word, Collider other)
    {
        // The word is noted before Met runs, so it is kept even if Met destroys this object.
        Heard.Add(word);
        Met?.Invoke(other);
    }
}
