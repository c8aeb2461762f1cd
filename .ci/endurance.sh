#!/usr/bin/env bash
# The short form of the endurance checks, about a minute and a half in all on an idle machine: random play from
# three scenes, the game started on damaged saves and settings, and repeated scene changes in a window with what
# the game holds measured before and after. The long forms: tests/endurance/monkey.sh 20 600, tests/endurance/scene-changes.sh
# 200 and .ci/kill-while-saving.sh 100.
set -euo pipefail
cd "$(dirname "$0")/.."
MONKEY_STARTS="Menu 8 302" tests/endurance/monkey.sh 3 45 3
tests/endurance/damaged.sh
SCENES="Menu 7 302" tests/endurance/scene-changes.sh 9
