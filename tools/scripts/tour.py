#!/usr/bin/env python3
"""Plays a round of each game in the real window, against the practice parlour over real sockets. Any logged error fails it."""
import re
import subprocess

from drive import BETS, Drive, free_port, program

CHIP = 5


def expect(condition, complaint):
    if not condition:
        raise RuntimeError(complaint)


def play_round(drive, room, clicks, pays):
    drive.join(room)
    before = drive.balance()
    drive.play(clicks)
    expect(drive.balance() == before - CHIP, f"{room}: the chip did not leave the balance")
    drive.until("the lock", lambda: not drive.round_opens())
    drive.until("the next round", drive.round_opens)
    expect(drive.log_count("bet answer") == list(BETS).index(room) + 1, f"{room}: the parlour did not take the bet")
    won = drive.balance() - (before - CHIP)
    expect(won in [CHIP * pays * multiplier for multiplier in range(6)], f"{room}: {won} is no prize of this bet")

    drive.leave()
    expect(drive.balance() == before - CHIP + won, f"{room}: the parlour's balance is not the one the game showed")
    print(f"{room}: bet {CHIP}, won {won}, balance {drive.balance()}", flush=True)


def main():
    command = program("src/Lumora.Desktop", "Lumora") + ["--parlour", "--round", "16", "--port", str(free_port())]
    with subprocess.Popen(command, stdout=subprocess.PIPE, text=True) as parlour:
        try:
            host, port, api = re.search(r"--host (\S+) --port (\S+) --api (\S+)", parlour.stdout.readline()).groups()
            with Drive("--window", "--size", "1280x720", "--server", f"{host}:{port}", "--api", api, real_time=True) as drive:
                drive.sign_in()
                for room, bet in BETS.items():
                    play_round(drive, room, bet.clicks, bet.pays)
                drive.play(["logoutBtn"])
                drive.until_shown("nameInput")
        finally:
            parlour.terminate()
    print("Played all nine games and signed out.")


if __name__ == "__main__":
    main()
