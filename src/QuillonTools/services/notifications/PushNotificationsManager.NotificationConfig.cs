namespace QuillonTools.Services;

public partial class PushNotificationsManager
{
    /// <summary>
    /// One notification that the game wants kept up to date. The preferences hold its id and a hash of its content, so
    /// it is replaced only when that content changes, across runs too.
    /// </summary>
    /// <param name="getWhen">In local time.</param>
    public sealed record NotificationConfig(
        string configId,
        Func<bool> getExists,
        Func<string> getTitle,
        Func<string> getDesc,
        Func<DateTime> getWhen
    )
    {
        public string hashId => configId + "_hash";

        public void Schedule()
        {
            int id = Prefs.GetInt(configId, None);
            if (!getExists())
            {
                RemoveNotification(id);
                return;
            }

            string title = StringUtils.WithUTF32Support(getTitle());
            string text = StringUtils.WithUTF32Support(getDesc());
            var when = getWhen();
            int ticksHash = (int)when.Ticks ^ (int)(when.Ticks >> 32);
            int hash = (int)Utils.ToHash(Utils.ToHash(title), Utils.ToHash(text), ticksHash);
            if (hash == Prefs.GetInt(hashId, None))
                return;

            RemoveNotification(id);
            Prefs.SetInt(configId, Send(title, text, when));
            Prefs.SetInt(hashId, hash);
        }

        /// <summary>Also forgets the content, so that the same can be sent again.</summary>
        public void RemoveNotification(int id)
        {
            if (id == None)
                return;
            manager?.Cancel(id);
            Prefs.SetInt(configId, None);
            Prefs.SetInt(hashId, None);
        }
    }
}
