"""The playlists and the closing jingles."""

from studio import *

PIECES = {
    "alder_street": "Alder Street",
    "mind_the_vase": "Mind the Vase",
    "soup_and_children_first": "Soup and Children First",
    "lamp_oil_waltz": "Lamp Oil Waltz",
    "best_before": "Best Before",
    "what_the_lake_knows": "What the Lake Knows",
    "the_tuners_day_off": "The Tuner's Day Off",
    "JingleDeath": "Last Entry",
    "JingleAbsence": "Nobody Home",
    "JingleArmy": "Present and Correct",
    "JinglePeople": "The Night Shift Clocks On",
    "JingleDoc": "It Only Needed Fins",
    "JingleAgents": "Subject to Terms",
    "JingleCat": "His Worship",
    "JingleRaiders": "Subscriptions Are Due",
}

for name, title in PIECES.items():
    music(name)(lambda title=title: tune(title))
