using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// One leaderboard row: place, name, points and avatar. The first three places show their badge in
/// place of the number; any other place shows the number and hides the badge, so a row reused for
/// a lower place never keeps the badge it had. Names are other players' own text, drawn as typed.
/// </summary>
public sealed class LeaderBoardItem : Component
{
    public Text? positionText;
    public Text? nameText;
    public Text? pointsText;
    public Image? avatarImg;
    public GameObject? badgeImg;
    public Color[] badges = [new(0.98f, 0.78f, 0.27f), new(0.78f, 0.80f, 0.84f), new(0.80f, 0.52f, 0.30f)];

    public void UpdateData(string _position, Sprite? _avatar, TopUsersData _data) => UpdateData(_data.name, _data.score, _position, _avatar);

    public void UpdateData(string _name, int _score, string _position, Sprite? _avatar)
    {
        SetPlain(positionText, _position);
        SetPlain(nameText, _name);
        UpdatePoints(_score);
        if (avatarImg != null)
        {
            avatarImg.Sprite = _avatar;
        }

        bool badged = int.TryParse(_position, NumberStyles.None, CultureInfo.InvariantCulture, out int place) && place is >= 1 and <= 3 && place <= badges.Length;
        if (badgeImg.IsAlive())
        {
            badgeImg.SetActive(badged);
            if (badged && badgeImg.GetComponent<Image>() is { } image)
            {
                image.Color = badges[place - 1];
            }
        }

        positionText?.GameObject.SetActive(!badged);
    }

    public void UpdatePoints(int _score) => SetPlain(pointsText, _score.ToString(CultureInfo.InvariantCulture));

    private static void SetPlain(Text? label, string value)
    {
        if (label.IsAlive())
        {
            label.PlainText = true;
            label.Content = value;
        }
    }
}
