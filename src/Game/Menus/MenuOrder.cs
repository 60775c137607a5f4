namespace Frolicade;

/// <summary>One of three ways to set out a menu. It is drawn once for an installation, and analytics tells which does best.</summary>
public enum MenuOrder { Authored, Reversed, Shuffled }

static class MenuOrders
{
    extension(MenuOrder order)
    {
        /// <summary>The stored order. It is drawn anew when there is none, or when the number of items has changed.</summary>
        /// <param name="storeShuffle">Draws and stores the places of the items, when the new order is a shuffled one.</param>
        public static MenuOrder Stored(string orderKey, string countKey, int count, Action storeShuffle)
        {
            var store = Preferences.Current;
            var stored = (MenuOrder)store.GetInt(orderKey, -1);
            if (!Enum.IsDefined(stored) || store.GetInt(countKey, count) != count)
            {
                stored = Rng.Scenery.Pick(Enum.GetValues<MenuOrder>());
                store.SetInt(countKey, count);
                store.SetInt(orderKey, (int)stored);
                if (stored == MenuOrder.Shuffled) storeShuffle();
                store.Save();
            }
            Log.Info($"{orderKey} {(int)stored}");
            return stored;
        }

        public void Report() => Quorvane.EventManager.Instance.Send("menu", "menu_mode", $"menu{(int)order}");
    }
}
